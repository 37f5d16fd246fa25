using Quellmarch.Content;

namespace Quellmarch.Desktop.Tests;

/// <summary>A red triangle above the middle of a blue view, under a canvas, through the real renderer.</summary>
public sealed class CaptureTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    // Around the picture, where nothing else paints.
    private static readonly Color Border = Color.Hex(0x111a33);

    // One test, because a window's context belongs to the thread that opened it.
    [Fact]
    public void CapturesHoldWhatIsDrawn()
    {
        using var window = new GameWindow((270, 480));
        var checks = new Action<HeadlessRun, Camera>[]
        {
            ScreenFiles, CameraFiles, Bars, CanvasTextures, ShadowsFollow, ShadowsLeaveBesideMovers,
            ShadowsStayAsCastersComeToRest,
            (game, camera) => FromTheStepThread(window, game, camera),
            (game, camera) => ShadowsDrawnAhead(window, camera),
            (game, _) => BarsDimWithThePicture(window, game),
            (game, camera) => BordersWithoutAView(window, game, camera),
            LandKeepsItsLayers,
        };
        foreach (var check in checks)
        {
            using var game = new HeadlessRun(host => host with { Services = new(window.Renderer) });
            var mesh = new Mesh([Corner(-1, 1.4f), Corner(0, 3), Corner(1, 1.4f)], [0, 1, 2]);
            new SceneObject("triangle").Add(new MeshRenderer { Mesh = mesh, Material = Material.Glowing });
            check(game, new SceneObject("camera").Add(new Camera { Background = Blue }));
            Assert.Empty(game.Errors);
            Assert.Equal("OpenGL", Device.Graphics.Type);
        }
    }

    private static void ScreenFiles(HeadlessRun game, Camera camera)
    {
        Panel().Owner.Add(new Image { Color = Green });
        List<string> paths = [];
        camera.StartRoutine(ScreenShot.CaptureByReadPixels((path, _) => paths.Add(path)));
        camera.StartRoutine(ScreenShot.CaptureByEngine("", paths.Add));
        game.StepUntil(() => paths.Count == 2);

        Assert.Equal(["LastScreenShot.jpg", "2025-03-10 17-00-00.png"], paths.Select(Path.GetFileName));
        foreach (var picture in paths.Select(Decode))
        {
            Assert.Equal((Screen.Width, Screen.Height), (picture.Width, picture.Height));
            Shows(picture, (0.5f, 0.74f, Red), (0.5f, 0.5f, Green), (0.5f, 0.26f, Blue));
        }
    }

    private static void CameraFiles(HeadlessRun game, Camera camera)
    {
        Panel().Owner.Add(new Image { Color = Green });
        ScreenShot.ImageScale = new Vector2(0.25f);
        var (path, unsaved) = ("", default(Texture));
        camera.StartRoutine(ScreenShot.CaptureByCamera(camera, picture => unsaved = picture, ""));
        game.StepUntil(() => unsaved is not null);
        Assert.Equal(270, unsaved!.Width);
        Assert.False(Utils.IsFileExistInDefaultPath("LastScreenShot.png"));

        camera.StartRoutine(ScreenShot.CaptureByCamera(camera, (saved, _) => path = saved));
        game.StepUntil(() => path != "");
        Assert.Equal("PNG"u8, File.ReadAllBytes(path).AsSpan(1, 3));
        Shows(Decode(path), (0.5f, 0.74f, Red), (0.5f, 0.5f, Blue));
    }

    /// <summary>The game steps on a thread of its own, and the window's thread draws what a step asks for.</summary>
    private static void FromTheStepThread(GameWindow window, HeadlessRun game, Camera camera)
    {
        Panel().Owner.Add(new Image { Color = Green });
        var frames = new SteppedFrames(window);
        var (picture, steppedOn) = (default(Texture), 0);
        frames.Step(() =>
        {
            game.Step();
            (picture, steppedOn) = (ScreenCapture.Read(), Environment.CurrentManagedThreadId);
        });
        frames.Prepare();
        Assert.NotEqual(Environment.CurrentManagedThreadId, steppedOn);
        Shows(picture!, (0.5f, 0.74f, Red), (0.5f, 0.5f, Green), (0.5f, 0.26f, Blue));

        var failure = new InvalidOperationException("A step failed.");
        Assert.Same(failure, Assert.Throws<InvalidOperationException>(() => frames.Step(() => throw failure)));
        frames.Step(() => Assert.Equal("OpenGL", Device.Graphics.Type));
    }

    /// <summary>
    /// A frame as the window draws it, with the sun's shadow map worked out ahead while the frame before is finished,
    /// holds what the camera drawn whole into the window does.
    /// </summary>
    private static void ShadowsDrawnAhead(GameWindow window, Camera camera)
    {
        Square(new Vector3(0, 0, 14), 40, Color.White);
        Boxes(new Vector3(1, 1.5f, 13));
        var mover = Box(new Vector3(-3, -2, 13), Green);
        var frames = new SteppedFrames(window);
        for (var frame = 0; frame < 30; frame++)
        {
            frames.Prepare();
            frames.Step(() => mover.Transform.Position += new Vector3(0.1f, 0, 0));
        }

        frames.Prepare();
        frames.Step(() => { });
        var ahead = window.Capture();
        camera.Render();
        Assert.Equal(window.Capture().Pixels, ahead.Pixels);
    }

    private static void Bars(HeadlessRun game, Camera camera)
    {
        camera.Owner.Add<CameraAdapter>();
        game.Step();
        Shows(ScreenCapture.Read(), (0.5f, 0.74f, Color.Black), (0.5f, 0.576f, Red), (0.05f, 0.576f, Blue));
    }

    /// <summary>
    /// The bars of a window of another shape than the picture's dim with it behind a window, or fade with it: beside
    /// it the ground runs on, dimmed towards the window's edge, and above and below it, or in a column too narrow for
    /// a bar, they are of the border's colour. Where opaque canvases cover the picture's sides, the bars beside it
    /// continue those instead of the ground.
    /// </summary>
    private static void BarsDimWithThePicture(GameWindow window, HeadlessRun game)
    {
        var veil = FullScreen().Owner.Add(new Image { Color = Color.Clear });
        var page = FullScreen().Owner.Add(new Image { Sprite = Plain(Green) });
        try
        {
            // Wide, and wide at a size whose pixels end short of the screen's edge; tall; a column to spare.
            foreach (var (width, height) in new[] { (480, 480), (640, 1001), (270, 640), (271, 480) })
            {
                Resize(window, width, height);
                var area = window.Area;
                var beside = area.X > 0;
                var (x, y) = beside ? (width / 20, height / 4) : area.Y > 0 ? (width / 2, height / 20) : (width - 1, 240);
                var (near, far) = beside
                    ? ((x, y), (width - 1 - x, height - 1 - y))
                    : ((x, y), area.Y > 0 ? (x, height - 1 - y) : (x, 100));

                // The dimming of the bars, from 0.7 by the picture to 0.5 at the window's edge.
                var dims = beside
                    ? (Dim(1 - (x + 0.5f) / area.X), Dim((width - 1 - x - area.X - area.Width + 0.5f) / (area.X + 1)))
                    : (1, 1);
                foreach (var (alpha, onTop, ground) in new[]
                {
                    (0, false, Blue), (0.5f, false, Blue), (1, false, Blue), (0, true, Green),
                })
                {
                    veil.Color = Red.WithAlpha(alpha);
                    page.Owner.SetActive(onTop);
                    game.Step();
                    window.Draw();
                    var picture = window.Capture();
                    var under = beside ? ground : Border;
                    var what = $"{width} x {height}, {alpha}{(onTop ? " under a picture" : "")}";
                    Near(Veiled(under, dims.Item1, alpha), picture.GetPixel(near.Item1, near.Item2), what);
                    Near(Veiled(under, dims.Item2, alpha), picture.GetPixel(far.Item1, far.Item2), what);
                }

                if (!beside) continue;
                veil.Color = Color.Clear;
                var halfway = Dim(0.5f);
                EachBarContinuesItsSideRowByRow(window, game, page, side => side * new Color(halfway, halfway, halfway));
                game.Step();
                window.Draw();
                var shown = window.Capture();
                var (byPicture, atTheEdge) = (shown.GetPixel(area.X - 1, y), shown.GetPixel(0, y));
                Assert.True(byPicture.B > atTheEdge.B + 0.1f, $"The bar is {byPicture} by the picture, {atTheEdge} at the edge.");
            }
        }
        finally
        {
            Resize(window, 270, 480);
        }

        static float Dim(float away) => 0.7f - 0.2f * away;
        static Color Veiled(Color ground, float dim, float alpha) =>
            Color.Lerp(new Color(ground.R * dim, ground.G * dim, ground.B * dim), Red, alpha);
    }

    /// <summary>
    /// Without a view the picture and the bars are of the border's colour, under the veil once: this sees the colours,
    /// not how many clears made them.
    /// </summary>
    private static void BordersWithoutAView(GameWindow window, HeadlessRun game, Camera camera)
    {
        camera.Owner.SetActive(false);
        var image = FullScreen().Owner.Add(new Image());
        try
        {
            foreach (var (width, height) in new[] { (480, 480), (270, 640) })
            {
                Resize(window, width, height);
                var area = window.Area;
                var bar = area.X > 0 ? (area.X / 2, height / 2) : (width / 2, area.Y / 2);
                foreach (var alpha in new[] { 0, 0.5f })
                {
                    image.Color = Red.WithAlpha(alpha);
                    game.Step();
                    window.Draw();
                    var picture = window.Capture();
                    var wanted = Color.Lerp(Border, Red, alpha);
                    Near(wanted, picture.GetPixel(bar.Item1, bar.Item2), $"a bar of {width} x {height}, {alpha}");
                    var middle = picture.GetPixel(width / 2, height / 2);
                    Near(wanted, middle, $"the picture of {width} x {height}, {alpha}");
                }
            }
        }
        finally
        {
            Resize(window, 270, 480);
        }
    }

    private static RectTransform FullScreen()
    {
        var panel = Panel();
        (panel.AnchorMin, panel.AnchorMax, panel.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        return panel;
    }

    private static Sprite? Plain(Color color) =>
        CommonHelper.SliceTextureToSprite(Texture.Paint(8, _ => color), 0, 0, 8, 8);

    /// <summary>Under a page of four colours each bar continues its own side of it, row by row.</summary>
    private static void EachBarContinuesItsSideRowByRow(
        GameWindow window, HeadlessRun game, Image page, Func<Color, Color> dimmed)
    {
        var plain = page.Sprite;
        var quarters = Texture.Paint(8, at => (at.X < 0, at.Y < 0) switch
        {
            (true, true) => Green,
            (true, false) => Red,
            (false, true) => Color.White,
            _ => Color.Black,
        });
        page.Sprite = CommonHelper.SliceTextureToSprite(quarters, 0, 0, 8, 8);
        page.Owner.SetActive(true);
        game.Step();
        window.Draw();
        var (picture, area) = (window.Capture(), window.Area);
        var (left, right) = ((area.X / 2, area.X + 1), (picture.Width - 1 - area.X / 2, area.X + area.Width - 2));
        foreach (var (bar, edge) in new[] { left, right })
        {
            foreach (var row in new[] { picture.Height / 4, picture.Height * 3 / 4 })
            {
                Near(dimmed(picture.GetPixel(edge, row)), picture.GetPixel(bar, row), $"{bar}, {row} beside quarters");
            }
        }

        page.Sprite = plain;
        page.Owner.SetActive(false);
    }

    private static void Resize(GameWindow window, int width, int height)
    {
        Raylib_cs.Raylib.SetWindowSize(width, height);

        // The device takes the window's new size when a frame is shown.
        for (var frame = 0; frame < 100 && SizeOf(window.Capture()) != (width, height); frame++)
        {
            Raylib_cs.Raylib.PollInputEvents();
            window.Draw();
            window.Present();
        }

        Assert.Equal((width, height), SizeOf(window.Capture()));
        static (int, int) SizeOf(Texture picture) => (picture.Width, picture.Height);
    }

    private static void CanvasTextures(HeadlessRun game, Camera camera)
    {
        var halves = Texture.Paint(32, at => at.Y > 0 ? Red : Green);
        var raw = Panel().Owner.Add(new RawImage { Texture = new Texture(1, 1), Uv = new Rect(0, 0, 1, 2) });
        Shows(ScreenCapture.Read(), (0.5f, 0.5f, Blue));
        ImageCodec.TryDecode(ImageCodec.ToPng(halves), raw.Texture!);
        Shows(ScreenCapture.Read(), (0.5f, 0.425f, Green), (0.5f, 0.475f, Red), (0.5f, 0.525f, Green));

        var image = Panel().Owner.Add(new Image { Sprite = CommonHelper.SliceTextureToSprite(halves, 0, 16, 32, 16) });
        Shows(ScreenCapture.Read(), (0.5f, 0.425f, Red));
        GameContent.Register();
        image.Filter = Utils.uiGreyMat;
        Shows(ScreenCapture.Read(), (0.5f, 0.425f, new Color(0.3f, 0.3f, 0.3f)));
    }

    /// <summary>
    /// A caster's shadow leaves with it, although the map keeps those at rest from frame to frame, and one that stays
    /// keeps its own.
    /// </summary>
    private static void ShadowsFollow(HeadlessRun game, Camera camera)
    {
        Square(new Vector3(0, 0, 14), 40, Color.White);

        // Enough of them, and for long enough, that keeping them pays.
        Boxes(new Vector3(-4, 3, 13));
        game.Step();
        var alone = Frames(30);

        var leaving = Boxes(new Vector3(1, 1.5f, 13));
        game.Step();
        var both = Frames(30);
        Assert.NotEqual(alone.Pixels, both.Pixels);
        Assert.Equal(both.Pixels, Frames(1).Pixels);

        foreach (var box in leaving) box.Transform.Position += new Vector3(0, 500, 0);
        Assert.Equal(alone.Pixels, Frames(1).Pixels);
    }

    /// <summary>
    /// Casters at rest that leave take their shadows with them in that very frame, while another caster moves in
    /// every frame: the map that holds the moving ones is made ready ahead, and must be mended too.
    /// </summary>
    private static void ShadowsLeaveBesideMovers(HeadlessRun game, Camera camera)
    {
        Square(new Vector3(0, 0, 14), 40, Color.White);
        var mover = Box(new Vector3(-3, -2, 13), Green);
        var leaving = Boxes(new Vector3(1, 1.5f, 13));
        game.Step();
        var swing = 0.5f;
        Texture Swung()
        {
            mover.Transform.Position += new Vector3(swing = -swing, 0, 0);
            return ScreenCapture.Read();
        }

        for (var frame = 0; frame < 30; frame++) Swung();
        var before = Swung();
        Swung();
        foreach (var box in leaving) box.Transform.Position += new Vector3(0, 500, 0);
        var gone = Swung();
        Swung();
        Assert.NotEqual(before.Pixels, gone.Pixels);
        Assert.Equal(Swung().Pixels, gone.Pixels);
    }

    /// <summary>
    /// Casters that come to rest beside one that moves in every frame keep their shadows through the frame in which
    /// they are kept: the map that holds the moving ones, made ready ahead, takes them too.
    /// </summary>
    private static void ShadowsStayAsCastersComeToRest(HeadlessRun game, Camera camera)
    {
        Square(new Vector3(0, 0, 14), 40, Color.White);
        var mover = Box(new Vector3(-3, -2, 13), Green);
        var swing = 0.5f;
        for (var frame = 0; frame < 30; frame++)
        {
            mover.Transform.Position += new Vector3(swing = -swing, 0, 0);
            ScreenCapture.Read();
        }

        Boxes(new Vector3(1, 1.5f, 13));
        var frames = new List<Texture>();
        for (var frame = 0; frame < 40; frame++)
        {
            mover.Transform.Position += new Vector3(swing = -swing, 0, 0);
            frames.Add(ScreenCapture.Read());
        }

        for (var frame = 2; frame < frames.Count; frame++) Assert.Equal(frames[frame - 2].Pixels, frames[frame].Pixels);
    }

    /// <summary>
    /// The land's layers, each laid on those before it, show as laid, though the device is given the higher ones first:
    /// a layer laid last below the others stays hidden, and of two laid at one height the later shows.
    /// </summary>
    private static void LandKeepsItsLayers(HeadlessRun game, Camera camera)
    {
        List<MeshVertex> corners = [];
        List<ushort> indices = [];
        void Lay(Color color, float x, float height, float z, float size)
        {
            var first = (ushort)corners.Count;
            foreach (var (u, v) in new[] { (-1, -1), (-1, 1), (1, 1), (1, -1) })
            {
                corners.Add(new(new(x + u * size / 2, height, z + v * size / 2), Vector3.UnitY, color.Packed));
            }

            indices.AddRange(new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => (ushort)(first + corner)));
        }

        Lay(Color.White, 0, 0, 0, 120);
        Lay(Green, -2.5f, 0.5f, 0, 1.6f);
        Lay(Red, 2.5f, 0.3f, 0, 1.6f);
        Lay(Blue, 2.5f, 0.3f, 0, 1.6f);
        Lay(Red, 0, -0.5f, 0, 1.6f);

        // Lying flat, seen from above.
        var land = new SceneObject("land").Add(
            new MeshRenderer { Mesh = new Mesh([.. corners], [.. indices]), Material = Material.Lit });
        land.Transform.Position = new Vector3(0, 0, 14);
        land.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);
        game.Step();

        var picture = ScreenCapture.Read();
        foreach (var (x, wanted) in new[] { (0.22f, Green), (0.5f, Color.White), (0.78f, Blue) })
        {
            var found = picture.GetPixel((int)(x * picture.Width), picture.Height / 2);
            var nearest = new[] { Color.White, Red, Green, Blue }.MinBy(color => Distance(color, found));
            Assert.True(nearest == wanted, $"Expected {wanted} at {x}, found {found}.");
        }
    }

    private static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();

    private static Texture Frames(int count)
    {
        for (var frame = 1; frame < count; frame++) ScreenCapture.Read();
        return ScreenCapture.Read();
    }

    private static List<MeshRenderer> Boxes(Vector3 corner) =>
        [.. Enumerable.Range(0, 100).Select(i => Box(corner + new Vector3(i % 10, i / 10, 0) * 0.2f, Green))];

    /// <summary>A lit cube of one unit.</summary>
    private static MeshRenderer Box(Vector3 at, Color color)
    {
        List<MeshVertex> corners = [];
        List<ushort> indices = [];
        foreach (var (normal, u, v) in new[]
        {
            (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        })
        {
            var first = (ushort)corners.Count;
            foreach (var (x, y) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
            {
                corners.Add(new((normal + x * u + y * v) / 2, normal, color.Packed));
            }

            indices.AddRange(new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => (ushort)(first + corner)));
        }

        var box = new SceneObject("box").Add(
            new MeshRenderer { Mesh = new Mesh([.. corners], [.. indices]), Material = Material.Lit });
        box.Transform.Position = at;
        return box;
    }

    /// <summary>A lit square that faces the camera.</summary>
    private static MeshRenderer Square(Vector3 at, float size, Color color)
    {
        var half = size / 2;
        MeshVertex[] corners =
        [
            new(new(-half, -half, 0), Vector3.Back, color.Packed), new(new(-half, half, 0), Vector3.Back, color.Packed),
            new(new(half, half, 0), Vector3.Back, color.Packed), new(new(half, -half, 0), Vector3.Back, color.Packed),
        ];
        var square = new SceneObject("square").Add(
            new MeshRenderer { Mesh = new Mesh(corners, [0, 1, 2, 0, 2, 3]), Material = Material.Lit });
        square.Transform.Position = at;
        return square;
    }

    private static MeshVertex Corner(float x, float y) => new(new Vector3(x, y, 10), Vector3.Back, Red.Packed);

    /// <summary>The middle fifth of the screen.</summary>
    private static RectTransform Panel()
    {
        var canvas = SceneObject.Create<RectTransform>("canvas").Owner.Add<Canvas>();
        var panel = SceneObject.Create<RectTransform>("panel", canvas.Transform);
        panel.SizeDelta = Screen.Size / 5;
        return panel;
    }

    private static Texture Decode(string path)
    {
        var picture = new Texture(1, 1);
        Assert.True(ImageCodec.TryDecode(File.ReadAllBytes(path), picture));
        return picture;
    }

    private static void Shows(Texture picture, params (float X, float Y, Color Color)[] points)
    {
        foreach (var (x, y, wanted) in points)
        {
            Near(wanted, picture.GetPixel((int)(x * picture.Width), (int)(y * picture.Height)), $"{x}, {y}");
        }
    }

    private static void Near(Color wanted, Color found, string where)
    {
        var difference = new Vector3(found.R - wanted.R, found.G - wanted.G, found.B - wanted.B);
        Assert.True(difference.Length() < 0.2f, $"Expected {wanted} at {where}, found {found}.");
    }
}
