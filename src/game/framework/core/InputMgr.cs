namespace VeskFramework;

/// <summary>Quits on a single Escape, which is why the game does not start the framework's core.</summary>
public sealed class InputMgr : Component
{
    public void ConfirmQuit() => Run.Current.RequestQuit();

    protected override void OnFrame()
    {
        if (Input.IsHeld(Key.Escape) || Input.WasPressed(Key.Escape)) ConfirmQuit();
    }
}
