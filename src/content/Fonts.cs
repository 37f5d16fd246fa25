namespace Quellmarch.Content;

/// <summary>The system fonts that the game prefers, on Linux, macOS and Windows.</summary>
internal static class Fonts
{
    public static readonly Font General =
        new("zh-Hans", "Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei", "Malgun Gothic");

    public static readonly Font Japanese = new("ja", "Noto Sans CJK JP", "Hiragino Sans", "Yu Gothic");

    /// <summary>Traditional Chinese writes many ideographs with other strokes than the simplified face draws.</summary>
    public static readonly Font Traditional =
        new("zh-Hant", "Noto Sans CJK TC", "PingFang TC", "Microsoft JhengHei", "Malgun Gothic");

    public static void Register()
    {
        Resources.Register("Fonts/Alibaba", () => General);
        Resources.Register("Fonts/MinJap", () => Japanese);
        Resources.Register(LanguageCtrl.TraditionalFontPath, () => Traditional);
    }
}
