using VeskFramework;

namespace Quellmarch;

public static partial class CommonHelper
{
    public static UIMgr? GetUIMgr() => GameManager.Instance.GetUIMgr();

    /// <summary>True for a character that is present and reports itself valid.</summary>
    public static bool isNotNull(ISceneCharacter? character) => character is { IsValid: true };

    /// <summary>Types a text out, one character every <paramref name="delta"/> seconds of game time.</summary>
    public static void TextTyperEffect(Text? textCommponent, string? content, float delta, Action? onComplete = null)
    {
        if (!textCommponent.Exists || string.IsNullOrEmpty(content)) return;
        textCommponent.Value = "";
        var (shown, timerId) = (0, -1L);
        timerId = VeskFramework.Timer.RunBySeconds(delta, () =>
        {
            textCommponent.Value = content[..++shown];
            if (shown < content.Length) return;
            VeskFramework.Timer.Cancel(timerId);
            onComplete?.Invoke();
        });
    }
}
