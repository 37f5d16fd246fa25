namespace VeskFramework;

/// <summary>How a scene character is animated.</summary>
public enum AnimCtrlEnum : byte
{
    /// <summary>By numbered states.</summary>
    CharAnimator = 1,

    /// <summary>By clip names.</summary>
    CharAnimation = 2,
}
