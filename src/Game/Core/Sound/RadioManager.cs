/*
 * Plays radio stations on the source borrowed from BackgroundMusic. EnableRadio picks a random
 * station; NextStation and PrevStation go through Tune, which saves the old station's place before
 * EnableStation works out a clip and position for the new one. The choice waits in pending until
 * its sound is ready; OnStep retries it, and later follows a finished clip with another. OnFrame
 * turns the Radio axis into station changes. While isPlay is true, audioSource has been set, which
 * the methods using it without a null check rely on.
 */
using System.Collections.Generic;
using Engine.Audio;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;
using Game.Input;
using Game.UI;
using Game.Vehicles;
using Game.Vehicles.Interiors;

namespace Game.Core.Sound;

/// <summary>
/// Turns the music player into a car radio while the player sits in a vehicle that has one. A station tuned in
/// again carries on roughly where it would be had it kept playing.
/// </summary>
public sealed class RadioManager : Component
{
    /// <summary>Seconds kept clear of a clip's end when starting it part-way.</summary>
    public const float ClipOffset = 1.5f;

    public static RadioManager? Instance;

    public SceneObject? RadioPanel;
    public UIImage? RadioLogoImage;
    public UIText? RadioNameText;
    public List<RadioStation> Stations = new();

    /// <summary>While a timed quest's track plays the radio stays off.</summary>
    public bool BlockRadio;

    private int currentRadioIndex;
    private SoundSource? audioSource;
    private bool isPlay;
    private float prevRadioInput;

    // The clip to start once its sound is rendered, and the position to start it from.
    private MusicClip? pending;
    private float pendingOffset;

    public bool IsOn => isPlay;
    public int CurrentStation => currentRadioIndex;

    protected override void OnCreate() => Instance = this;

    /// <summary>Whether the player sits in a vehicle whose interior has a radio.</summary>
    public static bool PlayerSitsWithRadio()
    {
        PlayerInteractionsManager? access = PlayerInteractionsManager.Instance;
        if (access == null || !access.inVehicle || !access.LastDrivableVehicle.Exists())
            return false;
        VehicleSpecific? interior = access.LastDrivableVehicle!.VehicleSpecificPrefab;
        return interior != null && interior.HasRadio;
    }

    public void EnableRadio()
    {
        // BackgroundMusic owns the source, so without it the radio stays off. An empty station
        // list would leave the random index nothing to point at.
        if (BlockRadio || Stations.Count == 0 || !BackgroundMusic.instance.Exists())
            return;
        RadioPanel?.SetActive(true);
        isPlay = true;
        // Must be set before EnableStation, which uses it unchecked.
        audioSource = BackgroundMusic.instance!.GetAudioSource();
        currentRadioIndex = RandomSource.Shared.Range(0, Stations.Count);
        EnableStation();
    }

    public void DisableRadio()
    {
        if (!isPlay)
            return;
        RadioPanel?.SetActive(false);
        isPlay = false;
        // Cleared so that a clip still rendering is not left waiting for the next time the radio
        // is on.
        pending = null;
        if (audioSource != null && audioSource.IsPlaying)
            audioSource.Stop();
    }

    /// <summary>
    /// Wraps round: with 4 stations, index 3 goes on to 0, and PrevStation takes 0 back to 3.
    /// </summary>
    public void NextStation() => Tune(currentRadioIndex + 1 >= Stations.Count ? 0 : currentRadioIndex + 1);

    public void PrevStation() => Tune(currentRadioIndex - 1 < 0 ? Stations.Count - 1 : currentRadioIndex - 1);

    private void Tune(int index)
    {
        if (!isPlay)
            return;
        // DisableStation saves under currentRadioIndex, so it has to run before the index changes.
        DisableStation();
        currentRadioIndex = index;
        EnableStation();
    }

    private void EnableStation()
    {
        RadioStation station = Stations[currentRadioIndex];
        if (RadioLogoImage != null)
            RadioLogoImage.Sprite = station.LogoSprite;
        if (RadioNameText != null)
            RadioNameText.Text = station.Name;
        if (InGameLogManager.HasInstance)
            InGameLogManager.Instance.RegisterNewMessage(MessageType.RadioName, station.Name);
        // A station without clips is silent: the previous station's sound is stopped, and the clip
        // lookups below, which would fail, are skipped.
        if (station.AudioClips.Length == 0)
        {
            if (audioSource!.IsPlaying)
                audioSource.Stop();
            return;
        }
        float elapsed = Time.StepTime - station.LastTime;
        float remaining = station.AudioClips[station.CurrentClipIndex].Length - station.LastClipTime;
        float offset;
        // A 180 s clip left at 60 s has 120 s remaining. Back after 30 s, 31.5 < 120 holds and it
        // resumes at 90 s; back after 119 s, 120.5 is too late and another clip is chosen.
        if (elapsed + ClipOffset < remaining)
        {
            offset = station.LastClipTime + elapsed;
            // The first time a station is tuned in, a random clip replaces the current one. The
            // offset was worked out from the old clip, so TurnClipFromPlace caps it to the new
            // one's length.
            if (!station.StationEnabled)
                station.CurrentClipIndex = GetRandomIndex(0, station.AudioClips.Length, station.CurrentClipIndex);
        }
        else
        {
            // Zero tells TurnClipFromPlace to start at a random place, not at the beginning.
            offset = 0f;
            station.CurrentClipIndex = GetRandomIndex(0, station.AudioClips.Length, station.CurrentClipIndex);
        }
        TurnClipFromPlace(offset, false);
        station.StationEnabled = true;
    }

    private void DisableStation()
    {
        RadioStation station = Stations[currentRadioIndex];
        station.LastTime = Time.StepTime;
        station.LastClipTime = audioSource != null ? audioSource.Time : 0f;
    }

    private void TurnClipFromPlace(float timeOffset, bool isStop)
    {
        if (isStop)
        {
            if (audioSource!.IsPlaying)
                audioSource.Stop();
            return;
        }
        RadioStation station = Stations[currentRadioIndex];
        MusicClip clip = station.AudioClips[station.CurrentClipIndex];
        float latest = clip.Length - ClipOffset;
        // For a 180 s clip the latest start is 178.5: an offset of 0 draws a place below that, 90
        // stays 90, and 179 becomes 178.5.
        float start =
            timeOffset == 0f ? RandomSource.Shared.Range(0f, latest)
            : timeOffset < 0f ? 0f
            : System.Math.Min(timeOffset, latest);
        pending = clip;
        pendingOffset = start;
        StartWhenReady();
    }

    private void StartWhenReady()
    {
        SoundClip? sound = pending!.Ready();
        if (sound == null)
            return;
        pending = null;
        audioSource!.Clip = sound;
        audioSource.Loop = false;
        audioSource.Time = pendingOffset;
        if (!audioSource.IsPlaying)
            audioSource.Play();
    }

    private static int GetRandomIndex(int start, int end, int exclusion)
    {
        // With a single clip the loop below could never find an index other than the excluded one.
        // The callers pass a start of 0, so 0 is then the valid answer.
        if (end - start < 2)
            return 0;
        int index;
        do index = RandomSource.Shared.Range(start, end);
        while (index == exclusion);
        return index;
    }

    protected override void OnStep()
    {
        if (!isPlay)
            return;
        // The source may be silent while a clip renders, which the test below would take for a
        // finished clip; returning here prevents a new choice at each step.
        if (pending != null)
        {
            StartWhenReady();
            return;
        }
        RadioStation station = Stations[currentRadioIndex];
        if (audioSource!.IsPlaying || station.AudioClips.Length == 0)
            return;
        station.CurrentClipIndex = GetRandomIndex(0, station.AudioClips.Length, station.CurrentClipIndex);
        pending = station.AudioClips[station.CurrentClipIndex];
        // Set directly, so the next clip starts at its beginning; passed through
        // TurnClipFromPlace, 0 would mean a random place.
        pendingOffset = 0f;
        StartWhenReady();
    }

    protected override void OnFrame()
    {
        if (!isPlay)
            return;
        float radio = Controls.GetAxis("Radio");
        // Acts on release: axis readings of 0, 1, 1, 0 change the station once, at the last 0,
        // however long the control is held.
        if (radio == 0f && prevRadioInput > 0f)
            NextStation();
        else if (radio == 0f && prevRadioInput < 0f)
            PrevStation();
        prevRadioInput = radio;
    }
}
