/*
 * Plays the looping sounds of one place and fades them with the player's position. Init takes
 * pooled sound objects for the entries of AmbientPoints, and the Detect routine then measures the
 * player's distance every half second. A sphere zone starts and stops on that distance; a box zone
 * starts on trigger entry and fades out after exit, the distance only switching its trigger.
 * Detect decides muting, and OnFrame carries it out by gliding the volumes while IsPlaing is true.
 * An enclosing zone reads IsPlaing too, to go quiet while this one sounds.
 */
using System.Collections;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;
using Game.Vehicles;

namespace Game.Core.Sound;

/// <summary>
/// A place that sounds like itself (surf, birds, traffic) while the player is near: a sphere round the zone or a box
/// trigger. Its loops glide to their loud level, or to their quiet level near the zone's edge and while a zone
/// nested inside it plays.
/// </summary>
public sealed class AmbientSoundPoint : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    public enum ZoneType
    {
        Sphere = 0,
        Box = 1,
    }

    public const string AmbiantSoundLayerName = "AmbiantSound";
    public const string PointsParetName = "AudioSorses";

    /// <summary>Glide rate per second.</summary>
    public const float MuteLerpSpeed = 0.5f;

    /// <summary>Seconds between two detections.</summary>
    public const float DetectTimeOut = 0.5f;

    /// <summary>Fraction of the switching distance beyond which the zone glides to quiet.</summary>
    public const float MuteLerpSensitivity = 0.9f;

    /// <summary>Extra distance within which a box zone's trigger is on.</summary>
    public const float SwithOfset = 20f;

    /// <summary>
    /// Shared by the zones; a negative value makes Init leave the object's layer unchanged.
    /// </summary>
    private static int ambiantSoundLayer = -1;

    public ZoneType CurrZoneType;
    public BoxCollider? BoxTrigger;
    /// <summary>
    /// Radius of a sphere zone; for a box zone Init overwrites it with the mean of the three sides.
    /// </summary>
    public float SwitchingDistance = 10f;
    public Vector3 BoxRect;
    public Template? AmbiantPointPrefab;
    public AmbientPoint[] AmbientPoints = System.Array.Empty<AmbientPoint>();
    /// <summary>
    /// Already false during a box zone's fade-out, although the sources still sound.
    /// </summary>
    public bool IsPlaing;

    private Transform? player;
    private Transform? pointsParent;
    private bool muting;
    /// <summary>
    /// ChildCheck passes over this zone itself, should it be in the list; otherwise a playing zone
    /// would mute itself.
    /// </summary>
    private readonly List<AmbientSoundPoint> ambientSoundPoints = new();
    /// <summary>
    /// Factor of the game-sound channel, not of a point: a source's volume is the point's
    /// CurrentVolume times this.
    /// </summary>
    private float currentVolume;
    private Routine? fadeOut;

    public bool Muting => muting;

    protected override void OnStart()
    {
        ambiantSoundLayer = Layers.NameToLayer(AmbiantSoundLayerName);
        Invoke(Init, 0.5f);
        currentVolume = SoundManager.instance.GetSoundValue();
        SoundManager.instance.GameSoundChanged += OnGameSound;
    }

    protected override void OnDestroy() => SoundManager.instance.GameSoundChanged -= OnGameSound;

    /// <summary>
    /// Only stores the factor; sources take it up at the next Glide step.
    /// </summary>
    private void OnGameSound(float value) => currentVolume = value;

    private void Init()
    {
        player = FindPlayer();
        pointsParent = SceneObject.Find(PointsParetName)?.Transform;
        ambientSoundPoints.Clear();
        SceneObject.GetComponentsInChildren(ambientSoundPoints);
        if (ambiantSoundLayer >= 0)
            SceneObject.Layer = ambiantSoundLayer;
        for (int i = 0; i < AmbientPoints.Length; i++)
            SetUpPoint(AmbientPoints[i], i);
        if (CurrZoneType == ZoneType.Box)
        {
            BoxTrigger = SceneObject.Add(new BoxCollider { Size = BoxRect, IsTrigger = true });
            SceneObject.Add(new ActivateOnTriggerStayHack());
            // Sides of 30, 6 and 24 give 60 / 3 = 20: the trigger is then on below 20 + 20 = 40,
            // and the zone goes quiet beyond 0.9 * 20 = 18.
            SwitchingDistance = (BoxRect.X + BoxRect.Y + BoxRect.Z) / 3f;
        }
        // Started last, because detection may play the sources that SetUpPoint assigns.
        Run(Detect());
    }

    private void SetUpPoint(AmbientPoint point, int index)
    {
        if (AmbiantPointPrefab == null)
            return;
        SceneObject o = PoolManager.Instance.GetFromPool(AmbiantPointPrefab, Transform.Position, Quaternion.Identity);
        o.Transform.SetParent(pointsParent, true);
        o.Transform.Position = Transform.Position;
        o.Name = SceneObject.Name + "_" + index;
        point.AudioSource = o.GetComponent<Engine.Audio.SoundSource>();
        // A point without a source stays in the array; Glide, StartAll and StopSources pass over
        // it.
        if (point.AudioSource == null)
            return;
        point.AudioSource.Clip = point.AmbientSound;
        point.AudioSource.Loop = true;
        point.CurrentVolume = point.MinVolume;
        point.AudioSource.Volume = point.CurrentVolume * currentVolume;
        point.AudioSource.FarDistance = SwitchingDistance;
        point.AudioMixer = point.AudioSource.Group;
    }

    private static Transform? FindPlayer() => PlayerInteractionsManager.Instance?.Player?.Transform;

    private IEnumerator Detect()
    {
        while (true)
        {
            // The player may be missing at first or vanish later, so the lookup repeats at each
            // tick until it succeeds; measuring resumes one tick after that.
            if (player.Exists())
                DetectOnce();
            else
                player = FindPlayer();
            yield return new Wait(DetectTimeOut);
        }
    }

    private void DetectOnce()
    {
        float distance = Vector3.Distance(Transform.Position, player!.Position);
        if (CurrZoneType == ZoneType.Sphere)
        {
            // Both comparisons are strict, so at exactly SwitchingDistance the zone keeps its
            // state. The IsPlaing tests keep running loops from being started again at each tick.
            if (distance < SwitchingDistance && !IsPlaing)
                StartAll();
            else if (distance > SwitchingDistance && IsPlaing)
                StopAll();
        }
        else if (BoxTrigger != null)
        {
            BoxTrigger.Enabled = distance < SwitchingDistance + SwithOfset;
        }
        muting = ChildCheck(distance);
    }

    private bool ChildCheck(float distance)
    {
        if (!player.Exists())
            return false;
        // With a switching distance of 10, the band from 9 to 10 glides to quiet, so a player
        // walking out hears a sphere zone sink before StopAll cuts it.
        if (distance > MuteLerpSensitivity * SwitchingDistance)
            return true;
        foreach (AmbientSoundPoint zone in ambientSoundPoints)
        {
            if (zone != this && zone.IsPlaing)
                return true;
        }
        return false;
    }

    protected override void OnFrame()
    {
        if (IsPlaing)
            Glide(muting);
    }

    /// <summary>One glide step; true when a point has arrived, which ends the step there.</summary>
    private bool Glide(bool quieter)
    {
        // A frame of 0.02 s gives t = 0.01, so a level rising from 0 to 1 goes to 0.01, then
        // 0.0199. Lerp covers a share of the remaining gap and slows near the target, hence the
        // 0.001 tolerance below.
        float t = Mathx.Clamp01(MuteLerpSpeed * Time.DeltaTime);
        foreach (AmbientPoint p in AmbientPoints)
        {
            if (p.AudioSource == null)
                continue;
            float target = quieter ? p.MinVolume : p.MaxVolume;
            p.CurrentVolume = Mathx.Lerp(p.CurrentVolume, target, t);
            p.AudioSource.Volume = p.CurrentVolume * currentVolume;
            float heard = p.AudioSource.Volume;
            if (quieter ? heard <= p.MinVolume + 0.001f : heard >= p.MaxVolume - 0.001f)
                return true;
        }
        return false;
    }

    // Passers-by share the player's layer: only the player's own body comes and goes from a zone.
    private static bool IsPlayer(Collider other)
    {
        Transform? body = PlayerInteractionsManager.Instance?.Player?.Transform;
        return other != null && body != null && other.Transform.IsChildOf(body);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other))
            return;
        // Coming back before the fade-out has ended: the fade would otherwise silence the zone while it plays.
        StopRoutine(fadeOut);
        fadeOut = null;
        if (!IsPlaing)
            StartAll();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!IsPlayer(other) || !IsPlaing)
            return;
        // Cleared before the fade so that OnFrame no longer glides the same points beside it.
        // Exits by further colliders of the player then return above instead of starting a second
        // fade.
        IsPlaing = false;
        fadeOut = Run(FadeOut());
    }

    private IEnumerator FadeOut()
    {
        // The sources stop only once a step reports arrival; until then OnTriggerEnter can end
        // this routine through fadeOut.
        while (!Glide(true))
            yield return new Wait(Time.DeltaTime);
        StopSources();
        fadeOut = null;
    }

    private void StartAll()
    {
        foreach (AmbientPoint p in AmbientPoints)
            p.AudioSource?.Play();
        IsPlaing = true;
    }

    private void StopAll()
    {
        StopSources();
        IsPlaing = false;
    }

    /// <summary>
    /// Leaves IsPlaing alone: StopAll clears it itself, and on the fade-out path OnTriggerExit has
    /// already done so.
    /// </summary>
    private void StopSources()
    {
        foreach (AmbientPoint p in AmbientPoints)
            p.AudioSource?.Stop();
    }
}
