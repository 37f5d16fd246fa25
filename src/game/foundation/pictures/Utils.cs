using System.Globalization;
using System.Reflection;

namespace Quellmarch;

/// <summary>Odds and ends: here those for events, pictures, colours and lines.</summary>
public sealed partial class Utils
{
    private const float CoplanarTolerance = 1e-5f;

    /// <summary>Greys the image whose <see cref="Image.Filter"/> it is. Null when the content has none.</summary>
    public static GreyFilter? uiGreyMat => Resources.Load<GreyFilter>("UI/UIGrey");

    /// <summary>Does nothing: see <see cref="uiGreyMat"/>.</summary>
    public static void SetUIDrey(SceneObject uiObj, bool isGrey) { }

    /// <summary>The handlers of an object's event, in the order of subscribing; null when there are none.</summary>
    public static Delegate[]? GetObjectEventList(object p_Object, string p_EventName)
    {
        const BindingFlags Any =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        return (p_Object.GetType().GetField(p_EventName, Any)?.GetValue(p_Object) as Delegate)?.GetInvocationList();
    }

    /// <summary>Unsubscribes every handler of a public event.</summary>
    public static void RemoveEvent<T>(T c, string name) where T : notnull
    {
        foreach (var handler in GetObjectEventList(c, name) ?? [])
        {
            typeof(T).GetEvent(name)?.RemoveEventHandler(c, handler);
        }
    }

    /// <summary>The sprite that a template under "SpritesRuntime" shows.</summary>
    public static Sprite? LoadSprite(string spriteName) =>
        Resources.Load<SceneObject>("SpritesRuntime/" + spriteName)?.Get<Image>()?.Sprite;

    /// <summary>As 0xAARRGGBB.</summary>
    public static int Color32ToInt(Color32 c) => c.A << 24 | c.R << 16 | c.G << 8 | c.B;

    /// <summary>As "RRGGBBAA".</summary>
    public static string ColorToHex(Color color)
    {
        return $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{ToByte(color.A):X2}";

        static int ToByte(float channel) => (int)MathF.Round(channel * 255);
    }

    /// <summary>From "RRGGBB" or "RRGGBBAA".</summary>
    public static Color HexToColor(string hex)
    {
        if (hex.Length <= 6) hex += "FF";
        return new Color(Channel(0), Channel(2), Channel(4), Channel(6));

        float Channel(int at) =>
            byte.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
    }

    /// <summary>True for the digits of a number above 0.</summary>
    public static bool IsInteger(string str) => StringUtils.QuickValidate("^[0-9]*[1-9][0-9]*$", str);

    /// <summary>
    /// Where two lines, each through a point along a direction, meet. Parallel and skew lines do not.
    /// </summary>
    public static bool IsLineCross(out Vector3 result, Vector3 p1, Vector3 v1, Vector3 p2, Vector3 v2)
    {
        result = Vector3.Zero;
        var (normal, between) = (Vector3.Cross(v1, v2), p2 - p1);
        if (MathF.Abs(Vector3.Dot(v1.Normalized, v2.Normalized)) == 1 || normal == Vector3.Zero) return false;
        if (MathF.Abs(Vector3.Dot(between, normal)) >= CoplanarTolerance) return false;

        result = p1 + v1 * Vector3.Dot(Vector3.Cross(between, v2), normal) / normal.LengthSquared();
        return true;
    }
}
