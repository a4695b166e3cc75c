using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering.Effects;

/// <summary>
/// A ribbon left behind a moving object (rockets, fists, fast cars): the object drops a point whenever it has moved
/// far enough, each point lives for <see cref="Lifetime"/> seconds, and the ribbon runs from the object's current
/// position back through the points, its width and colour following age (0 at the object, 1 at the tail).
/// A trail that is switched on starts empty, so a pooled one never streaks from where it was last used.
/// </summary>
public sealed class MotionTrail : Ribbon
{
    /// <summary>Seconds a point lasts.</summary>
    public float Lifetime = 0.5f;

    /// <summary>Metres the object must move before it drops the next point.</summary>
    public float PointSpacing = 0.1f;

    /// <summary>While false the object drops no points and the trail behind it fades away.</summary>
    public bool Emitting = true;

    // A ring of dropped points, the oldest at _head - _count.
    private Vector3[] _positions = new Vector3[32];
    private float[] _times = new float[32];
    private int _head;
    private int _count;

    /// <summary>Points dropped and still alive (the object's own position is drawn besides these).</summary>
    public int PointCount => _count;

    /// <summary>Forgets every point at once.</summary>
    public void Clear()
    {
        _count = 0;
        _head = 0;
    }

    protected override void OnEnable()
    {
        Clear();
        base.OnEnable();
    }

    // After animation, so points follow bones and vehicles where they are drawn.
    protected override void OnLateFrame()
    {
        float now = Time.Now;
        while (_count > 0 && now - _times[Index(0)] >= Lifetime)
            _count--;
        if (!Emitting || Lifetime <= 0f)
            return;
        Vector3 p = Transform.Position;
        float min = PointSpacing * PointSpacing;
        if (_count == 0 || Vector3.DistanceSquared(p, _positions[Index(_count - 1)]) >= min)
            Push(p, now);
    }

    /// <summary>The ring slot of the i-th live point, oldest first.</summary>
    private int Index(int i)
    {
        int n = _positions.Length;
        return ((_head - _count + i) % n + n) % n;
    }

    private void Push(Vector3 p, float time)
    {
        if (_count == _positions.Length)
            GrowRing();
        _positions[_head] = p;
        _times[_head] = time;
        _head = (_head + 1) % _positions.Length;
        _count++;
    }

    private void GrowRing()
    {
        int n = _positions.Length;
        var positions = new Vector3[n * 2];
        var times = new float[n * 2];
        for (int i = 0; i < _count; i++)
        {
            positions[i] = _positions[Index(i)];
            times[i] = _times[Index(i)];
        }
        _positions = positions;
        _times = times;
        _head = _count;
    }

    /// <summary>From the object (newest) back to the tail.</summary>
    private protected override int Gather(ref RibbonPoint[] points, out bool loop, out float length)
    {
        loop = false;
        Reserve(ref points, _count + 1);
        float now = Time.Now;
        float life = System.MathF.Max(Lifetime, 1e-4f);
        int n = 0;
        length = 0f;
        if (Emitting && _count > 0)
        {
            Vector3 here = Transform.Position;
            if (Vector3.DistanceSquared(here, _positions[Index(_count - 1)]) > 1e-8f)
                Add(points, ref n, here, 0f, ref length);
        }
        for (int i = _count - 1; i >= 0; i--)
        {
            int k = Index(i);
            Add(points, ref n, _positions[k], Mathx.Clamp01((now - _times[k]) / life), ref length);
        }
        return n;
    }

    private static void Add(RibbonPoint[] points, ref int n, Vector3 p, float age, ref float length)
    {
        if (n > 0)
            length += Vector3.Distance(points[n - 1].Position, p);
        points[n].Position = p;
        points[n].Fraction = age;
        points[n].Distance = length;
        n++;
    }
}
