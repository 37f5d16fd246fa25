namespace Quellmarch.Engine;

/// <summary>The base of records that <see cref="Resources"/> reads whole from a JSON file.</summary>
public abstract class SettingsAsset;
