namespace TessellFramework;

/// <summary>Movers' values by name.</summary>
public sealed class CurveMoveSettings : SettingsAsset
{
    public Dictionary<string, CurveMoveSettingBase> _curveMoveSettingDic = [];

    /// <summary>The kinds that an entry can be of.</summary>
    public IEnumerable<Type> GetFilteredTypeList() => typeof(CurveMoveSettingBase).Assembly.GetTypes().Where(type =>
        type is { IsAbstract: false, IsGenericTypeDefinition: false }
        && type.IsSubclassOf(typeof(CurveMoveSettingBase)));
}
