/*
 * Keeps the registries of cameras, lights, renderers, contributors and overlays, and turns them
 * into device calls when Run receives the Draw phase. Draw brings the static batches up to date,
 * sorts the cameras, and has Build fill one CameraFrame per camera: environment, sun and shadow,
 * point lights, culled renderers, then contributed draws, sorted at the end. Static meshes live in
 * the batcher's regions and chunks, the rest in a flat list, and Cull walks both. Culling also
 * stamps SeenFrame, which Renderer.IsVisible reads, so it runs even when there is nothing to
 * submit to. Frames, queues and arrays are reused from picture to picture, so their contents hold
 * only until the next Draw.
 */
using System;
using System.Collections.Generic;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// Builds each frame's pictures: for every enabled camera in depth order it culls the enabled renderers by layer,
/// distance and view volume, merges static meshes into chunks, gathers contributors' draws, picks lights, fits the
/// sun's shadow to the view and hands the result to the device; then the overlays draw in the order they were added.
/// Without a device it still culls, so visibility and camera maths behave the same with and without a window.
/// </summary>
public sealed class RenderSystem : IEngineSystem
{
    private readonly List<SceneCamera> _cameras = new();
    private readonly List<Light> _lights = new();
    private readonly List<Renderer> _renderers = new();
    private readonly List<IRenderContributor> _contributors = new();
    private readonly List<IOverlayProvider> _overlays = new();
    /// <summary>
    /// A pool that only grows: Draw refills entries from index 0, so those past LastFrameCount hold
    /// data of earlier pictures.
    /// </summary>
    private readonly List<CameraFrame> _frames = new();
    private readonly List<ScreenshotRequest> _shots = new();
    private readonly StaticBatcher _static = new();
    /// <summary>
    /// Scratch queue for contributors, emptied at the end of Contribute so that one view's draws
    /// don't leak into the next.
    /// </summary>
    private readonly RenderQueue _contributed = new();
    private readonly ScreenBatch _overlay = new();
    private SceneCamera[] _order = new SceneCamera[8];
    /// <summary>
    /// Only the first _lineCount entries are live. Every CameraFrame points at this same array
    /// instead of holding a copy.
    /// </summary>
    private DebugLine[] _lines = new DebugLine[256];
    private int _lineCount;

    public RenderSystem()
    {
        // Effects and world text keep registries of their own: draw whatever they hold for every view.
        _contributors.Add(Effects.EffectContributors.All);
        _contributors.Add(UI.World.WorldTexts.Contributor);
    }

    public static RenderSystem Current => Runtime.Current.System<RenderSystem>();

    /// <summary>The device that draws; null in a run without a window.</summary>
    public IGraphicsDevice? Device { get; set; }

    public int CameraCount => _cameras.Count;
    /// <summary>
    /// Leaves out static meshes held by the batcher, which never enter this list.
    /// </summary>
    public int RendererCount => _renderers.Count;
    public int StaticChunkCount => _static.Chunks.Count;

    /// <summary>Draws handed to the device in the last frame, all cameras together.</summary>
    public int LastDrawCount { get; private set; }

    /// <summary>The frames built for the cameras in drawing order; the first <see cref="LastFrameCount"/> are the last picture's.</summary>
    public IReadOnlyList<CameraFrame> Frames => _frames;

    public int LastFrameCount { get; private set; }

    public SceneCamera? MainCamera
    {
        get
        {
            // The first tagged camera in registration order wins, whatever its depth. Otherwise
            // the strict comparison lets the earlier of two equal depths stand, and with no
            // cameras the result is null.
            SceneCamera? lowest = null;
            for (int i = 0; i < _cameras.Count; i++)
            {
                SceneCamera c = _cameras[i];
                if (c.SceneObject.CompareTag(SceneCamera.MainTag))
                    return c;
                if (lowest == null || c.Depth < lowest.Depth)
                    lowest = c;
            }
            return lowest;
        }
    }

    /// <summary>The sun: the render settings' one while it is enabled, else the first enabled directional light.</summary>
    public Light? Sun
    {
        get
        {
            Light? s = RenderSettings.Sun;
            // The setting is a static reference that may outlive its light or name one that is
            // switched off, so it is checked on each read before the search falls back to the
            // registered lights.
            if (s != null && s.Exists() && s.IsActiveAndEnabled)
                return s;
            for (int i = 0; i < _lights.Count; i++)
            {
                if (_lights[i].Kind == LightKind.Directional)
                    return _lights[i];
            }
            return null;
        }
    }

    // --- Registration ---------------------------------------------------------------------------

    internal void AddCamera(SceneCamera c) => _cameras.Add(c);

    internal void RemoveCamera(SceneCamera c) => _cameras.Remove(c);

    internal void AddLight(Light l) => _lights.Add(l);

    internal void RemoveLight(Light l) => _lights.Remove(l);

    internal void AddRenderer(Renderer r)
    {
        // The route is chosen once, on registration. A static renderer that has no mesh yet goes
        // into the ordinary list and is drawn singly.
        if (r is MeshRenderer { IsStatic: true, Mesh: not null } m)
        {
            _static.Add(m);
            return;
        }
        r.SystemIndex = _renderers.Count;
        _renderers.Add(r);
    }

    internal void RemoveRenderer(Renderer r)
    {
        // Asks for the chunk rather than IsStatic or Mesh, because those may have changed since
        // the renderer was added.
        if (r is MeshRenderer m && m.Chunk != null)
        {
            _static.Remove(m);
            return;
        }
        // SystemIndex makes removal constant-time. The check rejects a renderer that was never
        // listed (-1) or whose index now belongs to another, so removing twice does nothing.
        int i = r.SystemIndex;
        if (i < 0 || i >= _renderers.Count || _renderers[i] != r)
            return;
        // The last entry fills the hole: with five renderers, removing index 1 moves the one at 4
        // to 1. The list therefore keeps no particular order, and nothing may rely on one.
        int last = _renderers.Count - 1;
        _renderers[i] = _renderers[last];
        _renderers[i].SystemIndex = i;
        _renderers.RemoveAt(last);
        // Must come after the renumbering above: when r is itself the last entry, that step has
        // just written i back into it.
        r.SystemIndex = -1;
    }

    /// <summary>Adds something that submits draws for every view (particles, lines, trails, world text).</summary>
    public void AddContributor(IRenderContributor c) => _contributors.Add(c);

    public void RemoveContributor(IRenderContributor c) => _contributors.Remove(c);

    public void AddOverlay(IOverlayProvider p) => _overlays.Add(p);

    public void RemoveOverlay(IOverlayProvider p) => _overlays.Remove(p);

    internal void AddDebugLine(Vector3 a, Vector3 b, Color color, float duration)
    {
        if (_lineCount == _lines.Length)
            Array.Resize(ref _lines, _lines.Length * 2);
        // A duration of zero or less gives Until = now, so the line shows in the next picture and
        // ExpireLines drops it right after. A line added at 10 s for 2 s stays while the clock is
        // below 12.
        double now = Runtime.Current.RealTime;
        _lines[_lineCount++] = new DebugLine
        {
            A = a,
            B = b,
            Color = color,
            Until = now + Math.Max(0f, duration),
        };
    }

    public int DebugLineCount => _lineCount;

    /// <summary>
    /// Saves the next picture as a PNG file, enlarged by a whole factor; false without a device. The callback gets
    /// the path once the file is written.
    /// </summary>
    public bool CaptureScreenshot(string path, int factor = 1, Action<string>? saved = null)
    {
        if (Device == null)
            return false;
        // Only queued here; SaveScreenshots does the work at the end of the next Draw that has a
        // device. Factors below 1 count as 1.
        _shots.Add(new ScreenshotRequest(path, Math.Max(1, factor), saved));
        return true;
    }

    // --- The frame ------------------------------------------------------------------------------

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.Draw)
            Draw();
    }

    private void Draw()
    {
        long frame = Runtime.Current.FrameCount;
        Vector2 screen = Screen.Size;
        IGraphicsDevice? device = Device;
        // Comes before any culling, since Cull reads the batcher's regions and chunks.
        _static.Update(device);
        int cameras = SortCameras();
        device?.BeginFrame();
        int draws = 0;
        int built = 0;
        for (int i = 0; i < cameras; i++)
        {
            SceneCamera c = _order[i];
            Rect px = c.ScreenRectOn(screen);
            // A rectangle under one pixel takes no frame from the pool and is not counted: a
            // viewport 0.0005 wide on a 1920-pixel screen is 0.96 pixels and is skipped.
            if (px.Width < 1f || px.Height < 1f)
                continue;
            if (_frames.Count == built)
                _frames.Add(new CameraFrame());
            CameraFrame f = _frames[built++];
            Build(c, f, screen, frame, device != null);
            if (device == null)
                continue;
            // Shadow casters are not counted, and without a device the total stays 0.
            draws += f.Opaque.Count + f.Transparent.Count + f.Backdrop.Count;
            device.DrawView(f);
        }
        // Drops the references so that the scratch array doesn't keep removed cameras alive.
        Array.Clear(_order, 0, cameras);
        LastFrameCount = built;
        LastDrawCount = draws;
        if (device != null)
        {
            // Overlays go first because the screenshots read back the finished picture, overlays
            // included.
            DrawOverlays(device, screen);
            SaveScreenshots(device);
        }
        // Has to be last: the frames share the line array, and compacting it earlier would change
        // lines that are still to be drawn.
        ExpireLines();
    }

    private int SortCameras()
    {
        // The old contents need no copying, as the loop below rewrites every slot it uses.
        if (_order.Length < _cameras.Count)
            _order = new SceneCamera[_cameras.Count * 2];
        int n = 0;
        for (int i = 0; i < _cameras.Count; i++)
        {
            SceneCamera c = _cameras[i];
            int j = n++;
            // Stable insertion: equal depths keep the order they were enabled in.
            while (j > 0 && _order[j - 1].Depth > c.Depth)
            {
                _order[j] = _order[j - 1];
                j--;
            }
            _order[j] = c;
        }
        return n;
    }

    private void Build(SceneCamera c, CameraFrame f, Vector2 screen, long frame, bool submit)
    {
        // The frame comes from the pool, so it is reset before anything is written. The order
        // below matters too: Cull reads the shadow flag, matrix and distance, so the sun is
        // settled first.
        f.Reset();
        QualityLevel q = QualitySettings.Current;
        f.View = c.BuildView(screen, c.FarClip);
        // Taking the larger far plane keeps the backdrop view from ending nearer than the main
        // one.
        f.BackdropView = c.BuildView(screen, MathF.Max(c.BackdropFarClip, c.FarClip));
        f.Clear = c.Clear;
        f.Background = c.Background;
        f.Time = (float)Runtime.Current.RealTime;
        f.AntiAliasing = q.AntiAliasing;
        f.Effects = c.Effects;
        CopyEnvironment(f);
        Light? sun = Sun;
        if (sun != null)
        {
            f.HasSun = true;
            f.SunDirection = sun.Direction;
            f.SunColor = sun.Color * sun.Intensity;
            // With any of these conditions unmet f.Shadows is not set, and no casters are gathered
            // further down.
            if (submit && c.DrawShadows && q.Shadows && sun.Shadows != ShadowMode.None)
            {
                f.Shadows = true;
                f.SoftShadows = sun.Shadows == ShadowMode.Soft;
                f.ShadowStrength = sun.ShadowStrength;
                f.ShadowResolution = q.ShadowResolution;
                // There is no use in shadows beyond what the camera draws: a quality distance of
                // 150 with a far clip of 100 gives 100.
                f.ShadowDistance = MathF.Min(q.ShadowDistance, c.FarClip);
                f.ShadowMatrix = ShadowFit.Fit(c, f.View, sun.Direction, f.ShadowDistance, q.ShadowResolution);
            }
        }
        PickPointLights(f, q);
        Cull(c, f, q, frame, submit);
        if (submit)
            Contribute(f);
        // Sorting waits until the contributors' draws are in, so they mix with the renderers' in
        // one order. Transparent draws pass the opposite flag because blending depends on drawing
        // order.
        f.Opaque.Sort(f.View.Position, false);
        f.Transparent.Sort(f.View.Position, true);
        f.Backdrop.Sort(f.View.Position, false);
        f.LineArray = _lines;
        f.LineCount = _lineCount;
    }

    private static void CopyEnvironment(CameraFrame f)
    {
        float a = RenderSettings.AmbientIntensity;
        f.AmbientSky = RenderSettings.AmbientSky * a;
        f.AmbientEquator = RenderSettings.AmbientEquator * a;
        f.AmbientGround = RenderSettings.AmbientGround * a;
        f.Fog = RenderSettings.Fog;
        f.FogStart = RenderSettings.FogStart;
        // Keeps the fog range above zero even when the settings are equal or reversed: start 60
        // and end 50 give an end of 60.01.
        f.FogEnd = MathF.Max(RenderSettings.FogEnd, RenderSettings.FogStart + 0.01f);
        f.FogColor = RenderSettings.FogColor;
        f.BackdropFogLimit = RenderSettings.BackdropFogLimit;
        f.SkyTop = RenderSettings.SkyTop;
        f.SkyHorizon = RenderSettings.SkyHorizon;
        f.SkyBottom = RenderSettings.SkyBottom;
        f.Haze = RenderSettings.Haze;
        f.SunDiscSize = RenderSettings.SunDiscSize;
    }

    private void PickPointLights(CameraFrame f, QualityLevel q)
    {
        // Both the quality level and the frame's array cap the count. The result must also fit the
        // 16 distances below, so raising those caps past 16 means enlarging that buffer.
        int max = Math.Min(q.PointLights, f.PointLights.Length);
        Span<float> dist = stackalloc float[16];
        Vector3 eye = f.View.Position;
        for (int i = 0; i < _lights.Count; i++)
        {
            Light l = _lights[i];
            // The max == 0 test also guards the full-list check below, which would otherwise read
            // dist[-1].
            if (l.Kind != LightKind.Point || l.Intensity <= 0f || max == 0)
                continue;
            if ((f.View.LayerMask & (1 << l.SceneObject.Layer)) == 0)
                continue;
            Vector3 p = l.Transform.Position;
            // Tests the whole sphere of influence, so a light outside the view still counts if its
            // range reaches in.
            if (!f.View.Frustum.IntersectsSphere(p, l.Range))
                continue;
            float d = (p - eye).LengthSquared;
            int n = f.PointLightCount;
            // Keeps the nearest max lights sorted by squared distance. With max 2 and 4, 9 held, a
            // light at 1 starts in the slot of the 9, shifts the 4 up over it and lands first,
            // giving 1, 4. When the list is full, a light no nearer than the last is dropped.
            if (n == max && d >= dist[n - 1])
                continue;
            int j = n < max ? n++ : n - 1;
            while (j > 0 && dist[j - 1] > d)
            {
                dist[j] = dist[j - 1];
                f.PointLights[j] = f.PointLights[j - 1];
                j--;
            }
            dist[j] = d;
            f.PointLights[j] = new PointLightData
            {
                Position = p,
                Range = l.Range,
                Color = l.Color * l.Intensity,
            };
            f.PointLightCount = n;
        }
    }

    private void Cull(SceneCamera c, CameraFrame f, QualityLevel q, long frame, bool submit)
    {
        Frustum view = f.View.Frustum;
        Frustum backdrop = f.BackdropView.Frustum;
        // Meaningful only while f.Shadows is set; each use below checks that flag first.
        Frustum shadow = Frustum.FromMatrix(f.ShadowMatrix);
        Vector3 eye = f.View.Position;
        int mask = f.View.LayerMask;
        float smallest = SmallestRadiusPerMetre(c, f.View);
        for (int i = 0; i < _renderers.Count; i++)
        {
            Renderer r = _renderers[i];
            int layer = r.SceneObject.Layer;
            if ((mask & (1 << layer)) == 0)
                continue;
            Bounds b = r.WorldBounds;
            // Backdrop renderers skip the distance and size limits, use the farther frustum and
            // cast no shadows.
            if (r.Backdrop)
            {
                if (!backdrop.Intersects(b))
                    continue;
                r.SeenFrame = frame;
                if (submit)
                    SubmitRenderer(r, b, f.Backdrop, null, frame);
                continue;
            }
            bool reach =
                InReach(c, q, ReachLayer(r.SceneObject), r.DrawDistance, b, eye) && !TooSmall(b, eye, smallest);
            bool seen = reach && view.Intersects(b);
            // Independent of seen: something outside the view can still throw a shadow into it,
            // but not once it is out of reach or too small.
            bool casts = reach && f.Shadows && r.CastShadows && CastsIntoView(f, b, shadow, view, eye);
            // Stamped for what is in view only, so a renderer that merely casts a shadow doesn't
            // count as visible.
            if (seen)
                r.SeenFrame = frame;
            if (submit && (seen || casts))
                SubmitRenderer(r, b, seen ? f : null, casts ? f.ShadowCasters : null, frame);
        }
        var fr = new CullFrusta(view, backdrop, shadow, eye, mask, q);
        List<StaticRegion> regions = _static.Regions;
        for (int i = 0; i < regions.Count; i++)
        {
            StaticRegion region = regions[i];
            // One test on the region spares testing each of its chunks; CullChunk then repeats the
            // tests with the chunk's own layer, bounds and distances.
            if (!MayShow(region, f, fr))
                continue;
            for (int j = 0; j < region.Chunks.Count; j++)
                CullChunk(region.Chunks[j], c, f, fr, frame, submit);
        }
    }

    // Every chunk seen or casting is on a layer the camera sees and lies in the view's, the backdrop's or the sun's
    // box, and so does its square.
    private static bool MayShow(StaticRegion r, CameraFrame f, in CullFrusta fr) =>
        (fr.Mask & r.Layers) != 0
        && (
            fr.View.Intersects(r.Bounds)
            || (r.AnyBackdrop && fr.Backdrop.Intersects(r.Bounds))
            || (r.AnyCasts && f.Shadows && fr.Shadow.Intersects(r.Bounds))
        );

    private void CullChunk(StaticChunk k, SceneCamera c, CameraFrame f, in CullFrusta fr, long frame, bool submit)
    {
        if ((fr.Mask & (1 << k.Key.Layer)) == 0)
            return;
        // The mesh's bounds are compared with world-space frusta untransformed, because the merged
        // vertices are already in world space. That is also why World is the identity below.
        Bounds b = k.Mesh.Bounds;
        // A chunk uses its key's layer directly and has no minimum screen size test, unlike single
        // renderers.
        bool reach = !k.Key.Backdrop && InReach(c, fr.Quality, k.Key.Layer, k.Key.DrawDistance, b, fr.Eye);
        bool seen = k.Key.Backdrop ? fr.Backdrop.Intersects(b) : reach && fr.View.Intersects(b);
        bool casts = reach && f.Shadows && k.Key.CastShadows && CastsIntoView(f, b, fr.Shadow, fr.View, fr.Eye);
        if (seen)
            k.SeenFrame = frame;
        if (!submit || !(seen || casts))
            return;
        var item = new DrawItem
        {
            Mesh = k.Mesh,
            Material = k.Material,
            World = Matrix4x4.Identity,
            Layer = k.Key.Layer,
            CastShadows = k.Key.CastShadows,
            ReceiveShadows = k.Key.ReceiveShadows,
            WorldBounds = b,
            IsStatic = true,
        };
        if (seen)
            (
                k.Key.Backdrop ? f.Backdrop
                : k.Material.IsTransparent ? f.Transparent
                : f.Opaque
            ).Submit(item);
        if (casts && !k.Material.IsTransparent)
            f.ShadowCasters.Submit(item);
    }

    /// <summary>What one camera's cull tests static chunks against.</summary>
    private readonly record struct CullFrusta(
        Frustum View,
        Frustum Backdrop,
        Frustum Shadow,
        Vector3 Eye,
        int Mask,
        QualityLevel Quality
    );

    /// <summary>
    /// Lying in the sun's volume is not enough; ShadowReach must also find that the shadow, cast
    /// along the sun's direction, matters to this view within the shadow distance.
    /// </summary>
    private static bool CastsIntoView(CameraFrame f, in Bounds b, in Frustum shadow, in Frustum view, Vector3 eye) =>
        shadow.Intersects(b) && ShadowReach.Reaches(b, f.SunDirection, view, eye, f.ShadowDistance);

    /// <summary>The layer whose draw distance holds for an object: its own, or if that is the default layer, the nearest one above it.</summary>
    internal static int ReachLayer(SceneObject o)
    {
        // Starts at the object itself and climbs to the root. A default-layer wheel under a
        // default-layer axle under a car on layer 8 gives 8; if nothing above has a layer, the
        // answer is 0.
        for (Transform? t = o.Transform; t != null; t = t.Parent)
        {
            int layer = t.SceneObject.Layer;
            if (layer != 0)
                return layer;
        }
        return 0;
    }

    /// <summary>The radius a box needs at one metre to look <see cref="RenderSettings.MinScreenSize"/> pixels across; 0 keeps all.</summary>
    private static float SmallestRadiusPerMetre(SceneCamera c, in RenderView view)
    {
        // In an orthographic view size on screen doesn't shrink with distance, so a radius per
        // metre has no meaning and the test is switched off.
        if (RenderSettings.MinScreenSize <= 0f || c.Orthographic)
            return 0f;
        // For a view 1080 pixels high at 60 degrees this is 1080 / (2 × 0.577), about 935. A
        // MinScreenSize of 4 then gives 2 / 935, about 0.0021, so at 100 m a box needs a radius of
        // about 0.21 m. The floor of 1 below avoids dividing by nearly nothing for tiny
        // rectangles.
        float pixelsPerRadian = view.PixelRect.Height / (2f * MathF.Tan(c.FieldOfView * 0.5f * Mathx.DegToRad));
        return RenderSettings.MinScreenSize * 0.5f / MathF.Max(1f, pixelsPerRadian);
    }

    private static bool TooSmall(in Bounds b, Vector3 eye, float radiusPerMetre)
    {
        if (radiusPerMetre <= 0f)
            return false;
        // Compares squares to avoid two square roots. At distance 0 the product is 0 and no box
        // counts as too small.
        float reach = radiusPerMetre * radiusPerMetre * b.SqrDistance(eye);
        return b.Extents.LengthSquared < reach;
    }

    private static bool InReach(SceneCamera c, QualityLevel q, int layer, float own, Bounds b, Vector3 eye)
    {
        // The camera's layer limit comes first, then the shared one; the renderer's own distance
        // can only tighten it. With 200 for the layer, 80 of its own, a scale of 1.5 and a far
        // clip of 1000, the limit is 120. With none set it is the far clip, unscaled.
        float limit = c.LayerDrawDistances[layer];
        if (limit <= 0f)
            limit = RenderSettings.LayerDrawDistances[layer];
        if (own > 0f && (limit <= 0f || own < limit))
            limit = own;
        limit = limit > 0f ? MathF.Min(limit * q.DrawDistanceScale, c.FarClip) : c.FarClip;
        return b.SqrDistance(eye) <= limit * limit;
    }

    /// <summary>
    /// The type of seenInto picks the target: a CameraFrame splits draws into opaque and
    /// transparent, a RenderQueue takes them all (the backdrop), and null means the renderer only
    /// casts a shadow.
    /// </summary>
    private static void SubmitRenderer(Renderer r, Bounds b, object? seenInto, RenderQueue? casters, long frame)
    {
        Mesh? mesh;
        Matrix4x4[]? skin = null;
        Matrix4x4 world;
        if (r is SkinnedMeshRenderer s)
        {
            mesh = s.Mesh;
            world = Matrix4x4.Identity;
            // With skinning the matrices place the vertices, so World stays the identity. A
            // skinned renderer whose mesh carries no skin is placed by its transform instead.
            if (mesh != null && mesh.IsSkinned)
                skin = s.SkinMatrices(frame);
            else
                world = r.Transform.LocalToWorld;
        }
        else
        {
            // Anything not skinned must be a MeshRenderer or this cast throws, so a new kind of
            // renderer needs its own branch here.
            mesh = ((MeshRenderer)r).Mesh;
            world = r.Transform.LocalToWorld;
        }
        if (mesh == null)
            return;
        int subMeshes = mesh.SubMeshCount;
        for (int sub = 0; sub < subMeshes; sub++)
        {
            // MaterialFor repeats the last material when there are too few: with two materials, a
            // third submesh uses the second.
            Material m = r.MaterialFor(sub);
            var item = new DrawItem
            {
                Mesh = mesh,
                SubMesh = sub,
                Material = m,
                World = world,
                Layer = r.SceneObject.Layer,
                CastShadows = r.CastShadows,
                ReceiveShadows = r.ReceiveShadows,
                WorldBounds = b,
                Skin = skin,
            };
            if (seenInto is CameraFrame f)
                (m.IsTransparent ? f.Transparent : f.Opaque).Submit(item);
            else if (seenInto is RenderQueue q)
                q.Submit(item);
            if (casters != null && !m.IsTransparent)
                casters.Submit(item);
        }
    }

    private void Contribute(CameraFrame f)
    {
        for (int i = 0; i < _contributors.Count; i++)
        {
            // One failing contributor doesn't cost the others their draws; whatever it queued
            // before throwing is still used.
            try
            {
                _contributors[i].Contribute(f.View, _contributed);
            }
            catch (Exception e)
            {
                Log.Exception(e, "Exception while building draws");
            }
        }
        Span<DrawItem> items = _contributed.Items;
        for (int i = 0; i < items.Length; i++)
        {
            ref DrawItem d = ref items[i];
            // Incomplete items are skipped. Nothing here culls, so contributors have to leave out
            // what the view doesn't need.
            if (d.Mesh == null || d.Material == null)
                continue;
            (d.Material.IsTransparent ? f.Transparent : f.Opaque).Submit(d);
            if (f.Shadows && d.CastShadows && !d.Material.IsTransparent)
                f.ShadowCasters.Submit(d);
        }
        _contributed.Clear();
    }

    private void DrawOverlays(IGraphicsDevice device, Vector2 screen)
    {
        for (int i = 0; i < _overlays.Count; i++)
        {
            // All overlays share one batch, so it is emptied before each. An overlay that throws
            // is skipped whole, including what it had already built.
            _overlay.Clear();
            try
            {
                _overlays[i].BuildOverlay(_overlay, screen);
            }
            catch (Exception e)
            {
                Log.Exception(e, "Exception while building an overlay");
                continue;
            }
            if (_overlay.Count > 0)
                device.DrawOverlay(_overlay, screen);
        }
    }

    private void SaveScreenshots(IGraphicsDevice device)
    {
        if (_shots.Count == 0)
            return;
        // Read once and shared by all waiting requests.
        Texture2D picture = device.ReadPixels();
        for (int i = 0; i < _shots.Count; i++)
        {
            ScreenshotRequest s = _shots[i];
            try
            {
                Texture2D image = s.Factor > 1 ? PngEncoder.Enlarge(picture, s.Factor) : picture;
                PngEncoder.Save(image, s.Path);
                // Runs inside the try, so an exception from the callback is logged as a failed
                // save even though the file exists by then.
                s.Saved?.Invoke(s.Path);
            }
            catch (Exception e)
            {
                Log.Error("Could not save the screenshot " + s.Path + ": " + e.Message);
            }
        }
        // Failed requests go too; none is retried in the next picture.
        _shots.Clear();
    }

    private void ExpireLines()
    {
        double now = Runtime.Current.RealTime;
        // Compacts in place and keeps the order. kept never passes i, so no unread line is
        // overwritten.
        int kept = 0;
        for (int i = 0; i < _lineCount; i++)
        {
            if (_lines[i].Until > now)
                _lines[kept++] = _lines[i];
        }
        _lineCount = kept;
    }

    /// <summary>
    /// Empties the contributor list as well, including the two entries that the constructor put
    /// there.
    /// </summary>
    public void Shutdown()
    {
        _cameras.Clear();
        _lights.Clear();
        _renderers.Clear();
        _contributors.Clear();
        _overlays.Clear();
        _shots.Clear();
        _lineCount = 0;
    }

    private readonly record struct ScreenshotRequest(string Path, int Factor, Action<string>? Saved);
}
