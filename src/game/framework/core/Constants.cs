/*
 * Holds fixed values that other code reads by name. Folder paths end in a slash, because users
 * append a name directly, as CharAnimatorCtrl does with ModelAnimatorPath.
 */
namespace VeskFramework;

/// <summary>The framework's colours, tags and resource paths.</summary>
public static class Constants
{
    public const string UIViewTag = "UIView";
    public const string UIIgnoreTag = "UIIgnore";
    public const string UIPropertyTag = "UIProperty";

    public const string AssetRoot = "Assets/";
    public const string GameAssetBasePath = "Assets/GameAssets/";
    public const string RawAssetBasePath = "Assets/RawAssets/";
    public const string AppearanceDataPath = "AppearanceData/";
    /// <summary>
    /// Joined at compile time to "AppearanceData/UIModelSettingData/".
    /// </summary>
    public const string UIModelSettingPath = AppearanceDataPath + "UIModelSettingData/";
    public const string ModelAnimClipsPath = "Arts/AnimationClips/";
    public const string ModelAnimatorPath = "Arts/Animator/";
    public const string LutifyTexturePath = "Arts/Luts/";
    public const string UIExportPrefabReltaPath = "Arts/UI/Prefabs/";
    /// <summary>
    /// The same folder as the relative path above, but counted from the project:
    /// "Assets/GameAssets/Arts/UI/Prefabs/".
    /// </summary>
    public const string UIExportPrefabPath = GameAssetBasePath + UIExportPrefabReltaPath;
    public const string UIExportCSScriptPath = "Assets/Scripts/_UIViews/";
    public const string UIExportLuaViewPath = "Assets/Lua/UIBindViews/";
    public const string UIExportLuaAtlasCfgPath = "Assets/Lua/Common/";

    /// <summary>
    /// A Color cannot be a compile-time constant, so these are static readonly fields.
    /// </summary>
    public static readonly Color ColorWhite = new(1, 1, 1);
    public static readonly Color ColorRed = new(1, 0, 0);
    public static readonly Color ColorGreen = new(0, 1, 0);
    public static readonly Color ColorBlue = new(0, 0, 1);
    public static readonly Color ColorBlack = new(0, 0, 0);
    /// <summary>
    /// In steps of 255 the green part is 235 and the blue part 4, so this is not the pure yellow of
    /// (1, 1, 0).
    /// </summary>
    public static readonly Color ColorYellow = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color ColorGray = new(0.5f, 0.5f, 0.5f);

    /// <summary>The full-screen mask behind a view.</summary>
    public static readonly Color ColorUIMask = new(0, 0, 0, 0.49019608f);
}
