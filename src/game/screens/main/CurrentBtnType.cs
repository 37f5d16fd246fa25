namespace Quellmarch;

/// <summary>The tabs at the bottom of the main page.</summary>
public enum CurrentBtnType
{
    None = 0,
    Power = 1,
    Battery = 2,
}
