namespace Quellmarch.Engine;

/// <summary>Of the toggles below it that name it as their group, one at most is on.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (toggle.Group == this && toggle != chosen) toggle.IsOn = false;
        }
    }
}
