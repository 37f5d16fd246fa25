using VeskFramework;

namespace VeskAbandoned;

/// <summary>Opens the sample login view, by a message to the UI manager.</summary>
public sealed class LoginModule() : ModuleBase(ModuleType.Login)
{
    public void Login() =>
        GameEventMgr.GetInstance().DispatchEvent(UIMgr.OpenCommand, EventType.UIMsg, [nameof(UILogin)]);

    /// <summary>The sample keeps no account, so there is nothing to end.</summary>
    public void Logout() { }
}
