using Raylib_cs;
using Mesh = Quellmarch.Engine.Mesh;

namespace Quellmarch.Desktop;

/// <summary>
/// The depth of the casters as the sun sees them. Most of a town stands still from one frame to the next, so the
/// casters at rest are drawn into a depth of their own, which each frame copies and adds to it only those that move.
/// Casters that come to rest are drawn into it as well, and when a caster at rest goes, only the tiles of the map that
/// its shadow touched are drawn again. The result is the same as drawing them all, since the nearest depth wins
/// whatever the order.
/// </summary>
internal sealed unsafe class ShadowMap
{
    public const int Size = 768;

    private const int Tiles = 8;
    private const int TileSize = Size / Tiles;

    // A caster that stood still for this many frames is taken to be at rest.
    private const int RestingFrames = 20;

    // Keeping those that have come to rest pays once they have this many triangles: each keeping is another target.
    private const int KeepAtLeast = 1000;

    private readonly Target _kept = new();
    private readonly Target _whole = new();
    private readonly Dictionary<MeshBatch, Casters> _casters = [];
    private readonly List<MeshBatch> _gone = [];
    private readonly List<MeshInstance> _redrawn = [];
    // Of the casters to draw into the kept depth, a list of instances a mesh, kept from frame to frame.
    private readonly List<(Mesh Mesh, List<MeshInstance> Instances)> _lists = [];
    private readonly List<(int X, int Y, int Length)> _runs = [];
    private readonly Action<Mesh, List<MeshInstance>> _draw;
    private readonly Action _submit;
    private Matrix4x4 _keptProjection;
    private float _keptRadius;
    private bool _isKept;

    // The whole depth holds the kept depth alone, copied ahead: the movers of the next frame go straight into it.
    private bool _isWholeReady;
    private bool _wereMoversDrawn;
    private int _frame;
    private View? _owner;
    private bool _isOwnerDrawn, _wasOwnerDrawn;

    /// <param name="draw">Draws, or has drawn at the next <paramref name="submit"/>, a mesh's instances.</param>
    /// <param name="submit">Draws all that waits to be drawn; called before the target changes.</param>
    public ShadowMap(Action<Mesh, List<MeshInstance>> draw, Action submit) => (_draw, _submit) = (draw, submit);

    /// <summary>The depth texture that the last <see cref="Draw"/> left for the lit meshes.</summary>
    public uint Texture { get; private set; }

    /// <summary>Leaves a shadow target as that of drawing, with the depth program in use.</summary>
    public void Draw(View view, ShaderProgram depth)
    {
        var (projection, radius) = (view.Lighting.ShadowProjection, view.Lighting.ShadowRadius);
        depth.Use();
        depth.Set("viewProjection", projection);
        if (!Driver.CanCopyImages)
        {
            DrawWhole(view, _kept);
            return;
        }

        // A second view that casts, drawn in the same frames, would undo what the first keeps.
        if (view != _owner && _wasOwnerDrawn)
        {
            DrawWhole(view, _whole);
            return;
        }

        (_owner, _isOwnerDrawn) = (view, true);
        _frame++;
        var isKept = _isKept && projection == _keptProjection && radius == _keptRadius;
        var (gone, rested) = (0UL, 0L);
        foreach (var batch in view.Meshes)
        {
            if (batch.Casters.Count == 0 && !_casters.ContainsKey(batch)) continue;
            if (!_casters.TryGetValue(batch, out var casters)) _casters[batch] = casters = new Casters();
            casters.Seen = _frame;
            gone |= casters.Split(batch.Casters);
            var triangles = batch.Mesh.Silhouette.Indices.Length / 3;
            rested += (long)casters.Rested * triangles;
        }

        foreach (var (batch, casters) in _casters)
        {
            if (casters.Seen == _frame) continue;
            isKept &= casters.KeptCount == 0;
            _gone.Add(batch);
        }

        foreach (var batch in _gone) _casters.Remove(batch);
        _gone.Clear();

        if (!isKept) Keep(view, projection, radius);
        else
        {
            if (gone != 0) Mend(view, gone);
            if (rested >= KeepAtLeast) KeepRested(view);
        }

        var isCopied = false;
        foreach (var batch in view.Meshes)
        {
            if (!_casters.TryGetValue(batch, out var casters) || casters.Moving.Count == 0) continue;
            if (!isCopied)
            {
                if (!_isWholeReady) Driver.CopyImage(_kept.Depth, _whole.Depth, Size, Size);
                _whole.Begin();
                isCopied = true;
            }

            _draw(batch.Mesh.Silhouette, casters.Moving);
        }

        _submit();
        if (!isCopied) _kept.Begin();
        Texture = isCopied ? _whole.Depth : _kept.Depth;
        (_wereMoversDrawn, _isWholeReady) = (isCopied, _isWholeReady && !isCopied);
    }

    /// <summary>
    /// Copies the kept depth into the whole one for the next frame, once this frame's meshes are drawn. A copy waits
    /// until the device has finished all that it was given, so here, where the 3D picture must be finished anyway, it
    /// costs no waiting; at the next frame's start the device would still be busy with this one's last pixels.
    /// </summary>
    public void ReadyNext()
    {
        if (!_wereMoversDrawn || !_isKept || !Driver.CanCopyImages) return;
        Driver.CopyImage(_kept.Depth, _whole.Depth, Size, Size);
        (_wereMoversDrawn, _isWholeReady) = (false, true);
    }

    public void EndFrame() => (_wasOwnerDrawn, _isOwnerDrawn) = (_isOwnerDrawn, false);

    /// <summary>Draws all the casters, and keeps nothing.</summary>
    private void DrawWhole(View view, Target target)
    {
        _isWholeReady &= target != _whole;
        target.Begin();
        Rlgl.ClearScreenBuffers();
        foreach (var batch in view.Meshes)
        {
            if (batch.Casters.Count > 0) _draw(batch.Mesh.Silhouette, batch.Casters);
        }

        _submit();
        Texture = target.Depth;
    }

    /// <summary>Draws afresh the depth of the casters at rest.</summary>
    private void Keep(View view, Matrix4x4 projection, float radius)
    {
        (_isKept, _keptProjection, _keptRadius, _isWholeReady) = (true, projection, radius, false);
        _kept.Begin();
        Rlgl.ClearScreenBuffers();
        foreach (var batch in view.Meshes)
        {
            if (!_casters.TryGetValue(batch, out var casters)) continue;
            _redrawn.Clear();
            casters.Keep(batch.Casters, _redrawn, this, batch.Mesh.Silhouette);
            if (_redrawn.Count > 0) _draw(batch.Mesh.Silhouette, _redrawn);
        }

        _submit();
    }

    /// <summary>Adds to the kept depth the casters that have come to rest since it was drawn.</summary>
    private void KeepRested(View view)
    {
        var lists = ListCasters(view, this, static (casters, mesh, map, kept) => casters.KeepRested(kept, map, mesh));
        DrawInto(_kept, lists);

        // The whole depth, when it is ready, takes them alike: copying it afresh would wait for the frame before.
        if (_isWholeReady) DrawInto(_whole, lists);
    }

    /// <summary>Lists in <see cref="_lists"/> what each batch's casters give, and returns how many lists.</summary>
    private int ListCasters<T>(View view, T with, Action<Casters, Mesh, T, List<MeshInstance>> give)
    {
        var lists = 0;
        foreach (var batch in view.Meshes)
        {
            if (!_casters.TryGetValue(batch, out var casters)) continue;
            var instances = lists < _lists.Count ? _lists[lists].Instances : [];
            instances.Clear();
            give(casters, batch.Mesh.Silhouette, with, instances);
            if (instances.Count == 0) continue;
            if (lists == _lists.Count) _lists.Add((batch.Mesh.Silhouette, instances));
            else _lists[lists] = (batch.Mesh.Silhouette, instances);
            lists++;
        }

        return lists;
    }

    /// <summary>Draws the first of the <see cref="_lists"/> into a target, over what it holds.</summary>
    private void DrawInto(Target target, int lists)
    {
        target.Begin();
        DrawLists(lists);
    }

    private void DrawLists(int lists)
    {
        for (var i = 0; i < lists; i++) _draw(_lists[i].Mesh, _lists[i].Instances);
        _submit();
    }

    /// <summary>
    /// Draws again the tiles that kept casters have left, with the kept casters that remain there. Those drawn reach
    /// into other tiles too, where they change nothing: the depth there holds them already.
    /// </summary>
    private void Mend(View view, ulong tiles)
    {
        FindRuns(tiles, _runs);
        var (minX, maxX) = (Tiles, -1);
        foreach (var (x, _, length) in _runs) (minX, maxX) = (Math.Min(minX, x), Math.Max(maxX, x + length - 1));
        var (minY, maxY) = (_runs[0].Y, _runs[^1].Y);
        var mended = ListCasters(view, tiles, static (casters, _, tiles, kept) => casters.Mend(tiles, kept));

        MendInto(_kept);

        // The whole depth, when it is ready, is mended alike: copying it afresh would wait for the frame before.
        if (_isWholeReady) MendInto(_whole);

        void MendInto(Target target)
        {
            target.Begin();
            Rlgl.EnableScissorTest();
            foreach (var (x, y, length) in _runs)
            {
                Rlgl.Scissor(x * TileSize, y * TileSize, length * TileSize, TileSize);
                Rlgl.ClearScreenBuffers();
            }

            Rlgl.Scissor(minX * TileSize, minY * TileSize, (maxX - minX + 1) * TileSize, (maxY - minY + 1) * TileSize);
            DrawLists(mended);
            Rlgl.DisableScissorTest();
        }
    }

    /// <summary>Each row's runs of the tiles given, from the bottom row up and from left to right.</summary>
    internal static void FindRuns(ulong tiles, List<(int X, int Y, int Length)> runs)
    {
        runs.Clear();
        for (var y = 0; y < Tiles; y++)
        {
            for (var x = 0; x < Tiles; x++)
            {
                if ((tiles & (1UL << (y * Tiles + x))) == 0) continue;
                var from = x;
                while (x + 1 < Tiles && (tiles & (1UL << (y * Tiles + x + 1))) != 0) x++;
                runs.Add((from, y, x - from + 1));
            }
        }
    }

    /// <summary>The tiles of the map that an instance's shadow may touch, a bit each.</summary>
    private ulong TilesOf(Mesh mesh, in Matrix4x4 world)
    {
        var center = Vector3.Transform(Vector3.Transform(mesh.Center, world), _keptProjection);
        var stretch = MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared()));

        // In texels, and a texel more, for the texels that the edges of its triangles reach.
        var reach = mesh.Radius * MathF.Sqrt(stretch) / _keptRadius * Size / 2 + 1;
        var (x, y) = ((center.X + 1) * Size / 2, (center.Y + 1) * Size / 2);
        if (!float.IsFinite(x) || !float.IsFinite(y) || !float.IsFinite(reach)) return ulong.MaxValue;

        var (fromX, toX) = (TileAt(x - reach), TileAt(x + reach));
        var (fromY, toY) = (TileAt(y - reach), TileAt(y + reach));
        var tiles = 0UL;
        for (var tileY = fromY; tileY <= toY; tileY++)
        {
            for (var tileX = fromX; tileX <= toX; tileX++) tiles |= 1UL << (tileY * Tiles + tileX);
        }

        return tiles;
    }

    private static int TileAt(float texel) => (int)Math.Clamp(MathF.Floor(texel / TileSize), 0, Tiles - 1);

    /// <summary>The casters of one batch: how long each has stood where it is, and which are kept.</summary>
    private sealed class Casters
    {
        // By place: the kept ones that stand there, and the tiles that their shadow may touch.
        private readonly Dictionary<Matrix4x4, (int Count, ulong Tiles)> _kept = new(ByPlace.Instance);
        private readonly Dictionary<Matrix4x4, int> _found = new(ByPlace.Instance);
        private readonly List<int> _ages = [];
        private readonly List<Matrix4x4> _mended = [];

        // Of this frame's that are not kept, those at rest and those not.
        private readonly List<MeshInstance> _rested = [], _young = [];

        // By place: the frames for which an instance has stood there.
        private Dictionary<Matrix4x4, int> _lastAges = new(ByPlace.Instance), _nowAges = new(ByPlace.Instance);

        public int Seen { get; set; }

        public int KeptCount { get; private set; }

        /// <summary>Those of this frame that the kept depth lacks.</summary>
        public List<MeshInstance> Moving { get; } = [];

        /// <summary>Of this frame's, those that have come to rest and are not kept.</summary>
        public int Rested => _rested.Count;

        /// <summary>Finds the kept casters among the frame's.</summary>
        /// <returns>The tiles of those that are gone.</returns>
        public ulong Split(List<MeshInstance> now)
        {
            Moving.Clear();
            _rested.Clear();
            _young.Clear();
            _ages.Clear();
            _found.Clear();
            (_lastAges, _nowAges) = (_nowAges, _lastAges);
            _nowAges.Clear();
            var found = 0;
            foreach (var instance in now)
            {
                var world = instance.World;
                var age = _lastAges.GetValueOrDefault(world) + 1;
                _nowAges[world] = age;
                _ages.Add(age);
                var foundHere = _found.GetValueOrDefault(world);
                if (foundHere < _kept.GetValueOrDefault(world).Count)
                {
                    _found[world] = foundHere + 1;
                    found++;
                    continue;
                }

                Moving.Add(instance);
                (age >= RestingFrames ? _rested : _young).Add(instance);
            }

            if (found == KeptCount) return 0;
            var tiles = 0UL;
            foreach (var (world, kept) in _kept)
            {
                if (_found.GetValueOrDefault(world) < kept.Count) tiles |= kept.Tiles;
            }

            return tiles;
        }

        /// <summary>Keeps those at rest, and lists them; the rest move.</summary>
        public void Keep(List<MeshInstance> now, List<MeshInstance> kept, ShadowMap map, Mesh mesh)
        {
            Moving.Clear();
            _kept.Clear();
            for (var i = 0; i < now.Count; i++)
            {
                var instance = now[i];
                if (_ages[i] < RestingFrames)
                {
                    Moving.Add(instance);
                    continue;
                }

                kept.Add(instance);
                var (count, tiles) = _kept.TryGetValue(instance.World, out var here)
                    ? here
                    : (0, map.TilesOf(mesh, instance.World));
                _kept[instance.World] = (count + 1, tiles);
            }

            KeptCount = kept.Count;
            _rested.Clear();
        }

        /// <summary>Keeps also those of the frame's that have come to rest, and lists them; the rest move.</summary>
        public void KeepRested(List<MeshInstance> kept, ShadowMap map, Mesh mesh)
        {
            foreach (var instance in _rested)
            {
                kept.Add(instance);
                var (count, tiles) = _kept.TryGetValue(instance.World, out var here)
                    ? here
                    : (0, map.TilesOf(mesh, instance.World));
                _kept[instance.World] = (count + 1, tiles);
            }

            KeptCount += _rested.Count;
            _rested.Clear();
            Moving.Clear();
            Moving.AddRange(_young);
        }

        /// <summary>Forgets the kept ones that are gone, and lists those left whose shadow touches the tiles.</summary>
        public void Mend(ulong tiles, List<MeshInstance> kept)
        {
            _mended.Clear();
            foreach (var (world, place) in _kept)
            {
                var found = _found.GetValueOrDefault(world);
                if (found < place.Count) _mended.Add(world);
                if ((place.Tiles & tiles) == 0) continue;
                for (var i = 0; i < found; i++) kept.Add(new MeshInstance(world, 0));
            }

            foreach (var world in _mended)
            {
                var found = _found.GetValueOrDefault(world);
                KeptCount -= _kept[world].Count - found;
                if (found == 0) _kept.Remove(world);
                else _kept[world] = (found, _kept[world].Tiles);
            }
        }
    }

    /// <summary>Matrices hashed by their translation alone, which is quicker and seldom shared.</summary>
    private sealed class ByPlace : IEqualityComparer<Matrix4x4>
    {
        public static readonly ByPlace Instance = new();

        public bool Equals(Matrix4x4 a, Matrix4x4 b) => a.Equals(b);

        public int GetHashCode(Matrix4x4 matrix) => HashCode.Combine(matrix.M41, matrix.M42, matrix.M43);
    }

    /// <summary>A depth texture that can be drawn into.</summary>
    private sealed class Target
    {
        private readonly uint _framebuffer = Rlgl.LoadFramebuffer();

        public Target()
        {
            Depth = Rlgl.LoadTextureDepth(Size, Size, false);
            Driver.NarrowDepth(Depth, Size, Size);
            Rlgl.FramebufferAttach(
                _framebuffer, Depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        }

        public uint Depth { get; }

        public void Begin()
        {
            Rlgl.EnableFramebuffer(_framebuffer);
            Rlgl.Viewport(0, 0, Size, Size);
        }
    }
}
