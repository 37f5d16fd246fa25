using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quellmarch.Engine;

/// <summary>A vector picture. It is rasterised only when it is drawn, and for the size at which it is shown.</summary>
public sealed class Sprite : Entity
{
    private readonly Action<SKCanvas> _paint;

    /// <param name="paint">Draws the picture in canvas units from the top left.</param>
    internal Sprite(string name, Vector2 size, Action<SKCanvas> paint) => (Name, Size, _paint) = (name, size, paint);

    public string Name { get; }

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom widths of a nine-slice's frame.</summary>
    public Vector4 Border { get; private init; }

    /// <summary>
    /// From 0 to 1 across the picture, for whoever places it. An image goes by its rectangle instead.
    /// </summary>
    public Vector2 Pivot { get; private init; } = new(0.5f);

    /// <summary>
    /// The share of the pixels that it is shown at which it is rasterised in: below 1 for a smooth picture, which the
    /// filtering of its texture brings back to its size, in a fraction of the memory.
    /// </summary>
    public float Detail { get; private init; } = 1;

    internal static Sprite Plain { get; } = new("plain", new Vector2(4), canvas => canvas.Clear(SKColors.White));

    /// <summary>
    /// The root element's width and height are the native size, its data-slice="left top right bottom" the
    /// border, and its data-detail the <see cref="Detail"/>. A broken picture is logged and answers null.
    /// </summary>
    public static Sprite? FromSvg(string name, string svg)
    {
        try
        {
            var root = XElement.Parse(svg);
            var size = new Vector2((float?)root.Attribute("width") ?? 0, (float?)root.Attribute("height") ?? 0);
            if (size.X <= 0 || size.Y <= 0) throw new FormatException("It has no width and height.");
            var slice = (root.Attribute("data-slice")?.Value ?? "0 0 0 0").Split(' ');
            var border = new Vector4([.. slice.Select(side => float.Parse(side, CultureInfo.InvariantCulture))]);
            var detail = (float?)root.Attribute("data-detail") ?? 1;
            if (detail is not (> 0 and <= 1)) throw new FormatException("Its detail is not above 0 and at most 1.");
            var picture = new Lazy<SKPicture>(() => Recorded(svg));
            return new Sprite(name, size, canvas => canvas.DrawPicture(picture.Value))
            {
                Border = border,
                Detail = detail,
            };
        }
        catch (Exception exception) when (exception is XmlException or FormatException or ArgumentException)
        {
            Log.Error($"The picture \"{name}\" is broken: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// The drawing's commands alone: the parsed document and its model, some kilobytes a picture, are let go.
    /// </summary>
    private static SKPicture Recorded(string svg)
    {
        using var parsed = SKSvg.CreateFromSvg(svg);
        var drawn = parsed.Picture ?? throw new FormatException("It draws nothing.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawn.CullRect).DrawPicture(drawn);
        return recorder.EndRecording();
    }

    /// <summary>A sprite of a part of a texture, given in pixels from the bottom left.</summary>
    public static Sprite FromTexture(Texture texture, Rect part, Vector2 pivot)
    {
        return new Sprite("texture", part.Size, Paint) { Pivot = pivot };

        void Paint(SKCanvas canvas)
        {
            using var bitmap = ImageCodec.ToBitmap(texture);
            using var image = SKImage.FromBitmap(bitmap);
            var source = SKRect.Create(part.X, texture.Height - part.Max.Y, part.Width, part.Height);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, source, SKRect.Create(part.Width, part.Height), sampling);
        }
    }

    /// <summary>The picture's shape in white, to be tinted.</summary>
    public Sprite Silhouette() => Recoloured([0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 1, 0]);

    /// <summary>The same picture with its colours changed by a matrix of 4 rows and 5 columns.</summary>
    internal Sprite Recoloured(float[] matrix)
    {
        return new Sprite(Name, Size, Paint) { Border = Border, Pivot = Pivot };

        void Paint(SKCanvas canvas)
        {
            using var filter = SKColorFilter.CreateColorMatrix(matrix);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
            _paint(canvas);
            canvas.Restore();
        }
    }

    /// <summary>The picture at its native size, a pixel for each canvas unit.</summary>
    public Texture ToTexture()
    {
        var texture = new Texture((int)Size.X, (int)Size.Y);
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // A texture's bottom row comes first.
        canvas.Scale(1, -1, 0, texture.Height / 2f);
        Log.Guard(() => _paint(canvas));
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).CopyTo(texture.Pixels);
        return texture;
    }

    /// <param name="shown">The size in canvas units at which the whole sprite is drawn.</param>
    internal Atlas.Region RegionIn(Atlas atlas, Vector2 shown)
    {
        var pixels = Vector2.Max(Vector2.Round(shown * atlas.PixelsPerUnit), Vector2.One);
        var key = new Atlas.Key(this, (int)pixels.X, (int)pixels.Y);
        return atlas.TryGet(key, out var region) ? region : Rasterise(atlas, key);
    }

    /// <param name="share">From 0 to 1 across the picture, from the bottom left.</param>
    internal float OpacityAt(Vector2 share)
    {
        using var pixel = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(pixel);
        canvas.Clear();
        canvas.Translate(-share.X * Size.X, (share.Y - 1) * Size.Y);
        Log.Guard(() => _paint(canvas));
        return pixel.GetPixel(0, 0).Alpha / 255f;
    }

    private Atlas.Region Rasterise(Atlas atlas, Atlas.Key key) => atlas.Add(key, key.A, key.B, canvas =>
    {
        canvas.Scale(key.A / Size.X, key.B / Size.Y);
        Log.Guard(() => _paint(canvas));
    }, detail: Detail, findsCore: true);
}
