namespace Marrowclatch.Engine;

/// <summary>The languages whose characters come from an installed font. They share many characters, but draw them differently.</summary>
public enum CjkLanguage { SimplifiedChinese, TraditionalChinese, Japanese, Korean }
