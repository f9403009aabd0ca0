namespace Pindora.Engine;

/// <summary>Languages, by the numbers that settings files use.</summary>
public enum SystemLanguage
{
    Arabic = 1,
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
