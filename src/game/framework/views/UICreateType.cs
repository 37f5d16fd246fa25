namespace VeskFramework;

/// <summary>Whether a view makes its panel from a template, or is given an existing object.</summary>
public enum UICreateType : byte
{
    Res,
    Go,
}
