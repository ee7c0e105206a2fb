namespace Marrowclatch.Engine;

/// <summary>The languages that need an installed font. They share many characters, but draw them differently.</summary>
public enum CjkLanguage { SimplifiedChinese, Japanese, Korean }
