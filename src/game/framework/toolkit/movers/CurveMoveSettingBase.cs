using System.Text.Json.Serialization;

namespace TessellFramework;

/// <summary>The values of one kind of mover. In a file its first key, "$type", names the kind.</summary>
[JsonDerivedType(typeof(LineMoveSetting), nameof(LineMoveSetting))]
[JsonDerivedType(typeof(ParabolaMoveSetting), nameof(ParabolaMoveSetting))]
public abstract class CurveMoveSettingBase;
