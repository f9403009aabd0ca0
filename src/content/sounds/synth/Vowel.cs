namespace Pindora.Content;

/// <summary>A mouth shape, as its two lowest resonances in hertz.</summary>
internal readonly record struct Vowel(float First, float Second)
{
    public static readonly Vowel Mm = new(230, 700);
    public static readonly Vowel Oo = new(320, 800);
    public static readonly Vowel Oh = new(480, 880);
    public static readonly Vowel Ah = new(760, 1200);
    public static readonly Vowel Eh = new(540, 1800);
    public static readonly Vowel Ee = new(300, 2200);
}
