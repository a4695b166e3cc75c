using System;
using Engine.Maths;

namespace Engine.Navigation;

// Solid spans: each column holds a list of height intervals, sorted upward and never overlapping.
internal sealed partial class NavTileBaker
{
    private readonly int[] _head;
    private float[] _spanLo = new float[4096];
    private float[] _spanHi = new float[4096];
    private byte[] _spanArea = new byte[4096];
    private int[] _spanNext = new int[4096];
    private int _spanCount;
    private int _free = None;

    // A solid box's interval per column, gathered from all its faces before it is added.
    private readonly int[] _solidStamp;
    private readonly float[] _solidLo;
    private readonly float[] _solidHi;
    private readonly byte[] _solidArea;
    private int _stamp;

    private void ResetSpans()
    {
        Array.Fill(_head, None);
        _spanCount = 0;
        _free = None;
    }

    private void RasterizeTriangles(NavGeometryIndex geometry, int[] triangles)
    {
        for (int i = 0; i < triangles.Length; i++)
        {
            int t = triangles[i];
            Vector3 a = geometry.Vertices[t * 3],
                b = geometry.Vertices[t * 3 + 1],
                c = geometry.Vertices[t * 3 + 2];
            byte area = WalkableArea(a, b, c, geometry.TriangleAreas[t]);
            RasterizeTriangle(a, b, c, area, solid: false, float.NaN);
        }
    }

    private void RasterizeSolids(NavGeometryIndex geometry, int[] solids)
    {
        int[] faces = NavBox.FaceCorners;
        for (int i = 0; i < solids.Length; i++)
        {
            ref readonly NavBox box = ref geometry.Solids[solids[i]];
            _stamp++;
            // An upright box fills its columns from its bottom to its top: its lid alone says where.
            bool upright = box.IsUpright;
            for (int f = upright ? 30 : 0; f < faces.Length; f += 3)
            {
                Vector3 a = box.Corner(faces[f]),
                    b = box.Corner(faces[f + 1]),
                    c = box.Corner(faces[f + 2]);
                float floor = upright ? box.Bounds.Min.Y : float.NaN;
                RasterizeTriangle(a, b, c, WalkableArea(a, b, c, box.Area), solid: true, floor);
            }
            Bounds bounds = box.Bounds;
            if (!ColumnRange(bounds, out int x0, out int z0, out int x1, out int z1))
                continue;
            for (int z = z0; z <= z1; z++)
            for (int x = x0; x <= x1; x++)
            {
                int col = Column(x, z);
                if (_solidStamp[col] == _stamp)
                    AddSpan(col, _solidLo[col], _solidHi[col], _solidArea[col]);
            }
        }
    }

    private byte WalkableArea(Vector3 a, Vector3 b, Vector3 c, byte area)
    {
        if (area == NavGeometry.NoArea)
            return area;
        Vector3 n = Vector3.Cross(b - a, c - a);
        float length = n.Length;
        // Either winding counts: floors come from colliders, whose faces need not point up.
        return length > 1e-12f && MathF.Abs(n.Y) / length >= _minNormalY ? area : NavGeometry.NoArea;
    }

    private bool ColumnRange(in Bounds b, out int x0, out int z0, out int x1, out int z1) =>
        ColumnRange(b.Min.X, b.Min.Z, b.Max.X, b.Max.Z, out x0, out z0, out x1, out z1);

    private bool ColumnRange(
        float minX,
        float minZ,
        float maxX,
        float maxZ,
        out int x0,
        out int z0,
        out int x1,
        out int z1
    )
    {
        x0 = Math.Max(0, (int)MathF.Floor((minX - _originX) / _cell));
        z0 = Math.Max(0, (int)MathF.Floor((minZ - _originZ) / _cell));
        x1 = Math.Min(_width - 1, (int)MathF.Floor((maxX - _originX) / _cell));
        z1 = Math.Min(_width - 1, (int)MathF.Floor((maxZ - _originZ) / _cell));
        return x0 <= x1 && z0 <= z1;
    }

    /// <summary>
    /// Records the height range the triangle spans in every cell it covers; a solid's faces gather into one
    /// range per column, from <paramref name="floor"/> up when that is a number. Cells wholly inside the
    /// triangle take the range from its plane; only those on its edges are clipped.
    /// </summary>
    private void RasterizeTriangle(Vector3 a, Vector3 b, Vector3 c, byte area, bool solid, float floor)
    {
        float minX = MathF.Min(a.X, MathF.Min(b.X, c.X)),
            maxX = MathF.Max(a.X, MathF.Max(b.X, c.X));
        float minZ = MathF.Min(a.Z, MathF.Min(b.Z, c.Z)),
            maxZ = MathF.Max(a.Z, MathF.Max(b.Z, c.Z));
        if (!ColumnRange(minX, minZ, maxX, maxZ, out int x0, out int z0, out int x1, out int z1))
            return;
        // Ground and solids count only where they cover part of a cell: one that merely touches its edge
        // would widen them by a cell. Steep faces, which cover nothing seen from above, always count.
        bool needsArea = solid || area != NavGeometry.NoArea;
        float minArea = 1e-3f * _cell * _cell;
        Vector3 normal = Vector3.Cross(b - a, c - a);
        bool planar = MathF.Abs(normal.Y) > 0.05f * normal.Length;
        float slopeX = planar ? -normal.X / normal.Y : 0f,
            slopeZ = planar ? -normal.Z / normal.Y : 0f;
        float rise = (MathF.Abs(slopeX) + MathF.Abs(slopeZ)) * _cell * 0.5f;
        Span<Vector3> tri = stackalloc Vector3[3] { a, b, c };
        Span<Vector3> rowA = stackalloc Vector3[12];
        Span<Vector3> row = stackalloc Vector3[12];
        Span<Vector3> cellA = stackalloc Vector3[12];
        Span<Vector3> cell = stackalloc Vector3[12];
        for (int z = z0; z <= z1; z++)
        {
            float rz0 = _originZ + z * _cell;
            int n = Clip(tri, rowA, 2, rz0, 1f);
            n = Clip(rowA[..n], row, 2, rz0 + _cell, -1f);
            if (n < 3)
                continue;
            float rMinX = row[0].X,
                rMaxX = row[0].X;
            for (int i = 1; i < n; i++)
            {
                rMinX = MathF.Min(rMinX, row[i].X);
                rMaxX = MathF.Max(rMaxX, row[i].X);
            }
            int cx0 = Math.Max(x0, (int)MathF.Floor((rMinX - _originX) / _cell));
            int cx1 = Math.Min(x1, (int)MathF.Floor((rMaxX - _originX) / _cell));
            InnerCells(row[..n], rz0, planar, out int inner0, out int inner1);
            float cz = rz0 + _cell * 0.5f;
            for (int x = cx0; x <= cx1; x++)
            {
                float lo,
                    hi;
                if (x >= inner0 && x <= inner1)
                {
                    float cx = _originX + (x + 0.5f) * _cell;
                    float y = a.Y + slopeX * (cx - a.X) + slopeZ * (cz - a.Z);
                    lo = y - rise;
                    hi = y + rise;
                }
                else
                {
                    float rx0 = _originX + x * _cell;
                    int m = Clip(row[..n], cellA, 0, rx0, 1f);
                    m = Clip(cellA[..m], cell, 0, rx0 + _cell, -1f);
                    if (m < 3 || (needsArea && FlatArea(cell[..m]) < minArea))
                        continue;
                    lo = cell[0].Y;
                    hi = cell[0].Y;
                    for (int i = 1; i < m; i++)
                    {
                        lo = MathF.Min(lo, cell[i].Y);
                        hi = MathF.Max(hi, cell[i].Y);
                    }
                }
                if (solid)
                    GatherSolid(Column(x, z), float.IsNaN(floor) ? lo : floor, hi, area);
                else
                    AddSpan(Column(x, z), lo, hi, area);
            }
        }
    }

    /// <summary>
    /// The cells of a row wholly inside the triangle's row piece: a convex piece's left edge is furthest right
    /// at one of the row's two borders, and its right edge furthest left there too.
    /// </summary>
    private void InnerCells(ReadOnlySpan<Vector3> row, float z0, bool planar, out int first, out int last)
    {
        first = 1;
        last = 0;
        if (!planar)
            return;
        float z1 = z0 + _cell,
            eps = 1e-4f * _cell;
        float left0 = float.MaxValue,
            right0 = float.MinValue,
            left1 = float.MaxValue,
            right1 = float.MinValue;
        for (int i = 0; i < row.Length; i++)
        {
            Vector3 p = row[i];
            if (MathF.Abs(p.Z - z0) <= eps)
            {
                left0 = MathF.Min(left0, p.X);
                right0 = MathF.Max(right0, p.X);
            }
            if (MathF.Abs(p.Z - z1) <= eps)
            {
                left1 = MathF.Min(left1, p.X);
                right1 = MathF.Max(right1, p.X);
            }
        }
        if (left0 > right0 || left1 > right1)
            return;
        first = (int)MathF.Ceiling((MathF.Max(left0, left1) - _originX) / _cell);
        last = (int)MathF.Floor((MathF.Min(right0, right1) - _originX) / _cell) - 1;
    }

    private static float FlatArea(ReadOnlySpan<Vector3> polygon)
    {
        float twice = 0f;
        for (int i = 0, n = polygon.Length; i < n; i++)
        {
            Vector3 p = polygon[i],
                q = polygon[(i + 1) % n];
            twice += p.X * q.Z - q.X * p.Z;
        }
        return MathF.Abs(twice) * 0.5f;
    }

    /// <summary>Keeps the part of a polygon on one side of an axis plane: sign 1 keeps above the value, -1 below.</summary>
    private static int Clip(ReadOnlySpan<Vector3> input, Span<Vector3> output, int axis, float value, float sign)
    {
        int count = 0;
        int n = input.Length;
        for (int i = 0; i < n; i++)
        {
            Vector3 p = input[i],
                q = input[(i + 1) % n];
            float dp = (p[axis] - value) * sign,
                dq = (q[axis] - value) * sign;
            if (dp >= 0f)
                output[count++] = p;
            if ((dp >= 0f) != (dq >= 0f) && count < output.Length)
            {
                float t = dp / (dp - dq);
                output[count++] = p + (q - p) * t;
            }
        }
        return count;
    }

    private void GatherSolid(int col, float lo, float hi, byte area)
    {
        if (_solidStamp[col] != _stamp)
        {
            _solidStamp[col] = _stamp;
            _solidLo[col] = lo;
            _solidHi[col] = hi;
            _solidArea[col] = area;
            return;
        }
        _solidLo[col] = MathF.Min(_solidLo[col], lo);
        if (hi > _solidHi[col] + 1e-4f)
        {
            _solidHi[col] = hi;
            _solidArea[col] = area;
        }
        else if (hi > _solidHi[col] - 1e-4f && area != NavGeometry.NoArea)
            _solidArea[col] = area;
    }

    /// <summary>Adds an interval to a column, merging it with those it overlaps; the top decides the area.</summary>
    private void AddSpan(int col, float lo, float hi, byte area)
    {
        int prev = None,
            cur = _head[col];
        while (cur != None)
        {
            if (_spanLo[cur] > hi)
                break;
            if (_spanHi[cur] < lo)
            {
                prev = cur;
                cur = _spanNext[cur];
                continue;
            }
            lo = MathF.Min(lo, _spanLo[cur]);
            float top = _spanHi[cur];
            if (MathF.Abs(top - hi) <= _settings.MaxClimb)
            {
                // Tops within a step of each other: walkable wins, so a kerb on a pavement stays walkable.
                area = MergeArea(area, _spanArea[cur]);
                hi = MathF.Max(hi, top);
            }
            else if (top > hi)
            {
                hi = top;
                area = _spanArea[cur];
            }
            int next = _spanNext[cur];
            FreeSpan(cur);
            if (prev == None)
                _head[col] = next;
            else
                _spanNext[prev] = next;
            cur = next;
        }
        int s = NewSpan();
        _spanLo[s] = lo;
        _spanHi[s] = hi;
        _spanArea[s] = area;
        _spanNext[s] = cur;
        if (prev == None)
            _head[col] = s;
        else
            _spanNext[prev] = s;
    }

    private static byte MergeArea(byte a, byte b)
    {
        if (a == NavGeometry.NoArea)
            return b;
        if (b == NavGeometry.NoArea)
            return a;
        return Math.Max(a, b);
    }

    private int NewSpan()
    {
        if (_free != None)
        {
            int s = _free;
            _free = _spanNext[s];
            return s;
        }
        if (_spanCount == _spanLo.Length)
        {
            int size = _spanCount * 2;
            Array.Resize(ref _spanLo, size);
            Array.Resize(ref _spanHi, size);
            Array.Resize(ref _spanArea, size);
            Array.Resize(ref _spanNext, size);
        }
        return _spanCount++;
    }

    private void FreeSpan(int s)
    {
        _spanNext[s] = _free;
        _free = s;
    }
}
