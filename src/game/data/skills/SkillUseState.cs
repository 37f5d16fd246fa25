namespace Quellmarch;

/// <summary>A skill is ready (None), cooling down (Using) or not owned (Lock).</summary>
public enum SkillUseState
{
    None = 0,
    Using = 1,
    Lock = 2,
}
