using Engine.Animation;
using Engine.Animation.Clips;
using Engine.Scenes;

namespace Content.Art.Lab;

/// <summary>Plays a list of clips in turn on a body in place, fading from one to the next every few seconds.</summary>
public sealed class ClipCycler : Component
{
    public BoneClip[] Clips = [];

    /// <summary>Seconds each clip plays before the next fades in.</summary>
    public float Hold = 2.5f;

    /// <summary>Where in the list this body starts, so a row does not move in step.</summary>
    public int Start;

    private ClipPlayer? _player;
    private int _index;
    private float _next;

    public string Current => Clips.Length > 0 ? Clips[_index].Name : "";

    protected override void OnStart()
    {
        _player = SceneObject.GetComponent<ClipPlayer>() ?? SceneObject.Add(new ClipPlayer { PlayOnEnable = false });
        _player.RootMotionMovesBody = false;
        _player.WhenUnseen = Engine.Animation.Playback.UnseenPolicy.AlwaysPose;
        foreach (BoneClip c in Clips)
            _player.Add(c);
        _index = Clips.Length > 0 ? Start % Clips.Length : 0;
        if (Clips.Length > 0)
            _player.Play(Clips[_index].Name);
        _next = Time.Now + (Clips.Length == 1 && !Clips[0].Loop ? Clips[0].Length + 0.8f : Hold);
    }

    protected override void OnFrame()
    {
        if (_player == null || Clips.Length == 0 || Time.Now < _next)
            return;
        if (Clips.Length == 1)
        {
            // A lone clip that does not loop plays again, after a moment's rest on its last pose.
            if (!Clips[0].Loop)
            {
                _player.Stop();
                _player.Play(Clips[0].Name);
            }
            _next = Time.Now + Clips[0].Length + 0.8f;
            return;
        }
        _index = (_index + 1) % Clips.Length;
        _player.FadeTo(Clips[_index].Name, 0.25f);
        _next = Time.Now + Hold;
    }
}
