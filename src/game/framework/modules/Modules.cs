namespace VeskAbandoned;

/// <summary>Every logic module. Initialising them is left to the owner.</summary>
public sealed class Modules
{
    public List<ModuleBase> AllModules { get; } = [new LoginModule()];
}
