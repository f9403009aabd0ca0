/*
 * Lists the sounds by key, with Row supplying the usual settings so that an entry states what
 * differs from them. Most keys have a group and a number joined by ":", which lets Tem find one
 * sound and Lis a whole group. The numbers are text, so the zeros count: "003" finds a row that
 * the number 3 does not. LevelTemplate's BgmKey values must exist here.
 */
namespace Pindora.Game;

/// <summary>The clips and playing parameters behind each sound key.</summary>
public sealed record SoundTemplate : Table<SoundTemplate>, ITableRows<SoundTemplate>
{
    public string Type { get; init; } = "";
    public string PlayMode => "NoRepetitionRandom";

    /// <summary>Keys, separated by ",", that keep this sound from starting while they play.</summary>
    public string MutexSoundID { get; init; } = "";

    /// <summary>Keys, separated by ",", that are stopped before this sound starts.</summary>
    public string MutexAndStopSoundID { get; init; } = "";
    public float Duration { get; init; }

    /// <summary>Clip names separated by ":", of which each play picks one.</summary>
    public string Name { get; init; } = "";
    public float Delay { get; init; }
    public bool IsLoop { get; init; }
    public float Volume { get; init; }

    /// <summary>
    /// "P001_Draw:008" names itself as its mutex, so it does not start again while it is still
    /// playing. "Main:004" and "Main:008" have two clips to pick from.
    /// </summary>
    public static IEnumerable<SoundTemplate> BuildRows() =>
    [
        Row("Common:001", "Common_Bgm", volume: 0.5f, loop: true),
        Row("BGM:bg", "Common_Bgm", volume: 0.5f, loop: true),
        Row("BGM:bg02", "Common_Bgm02", volume: 0.5f, loop: true),
        Row("BGM:bg03", "Common_Bgm03", volume: 0.5f, loop: true),
        Row("Common:002", "Common_Button"),
        Row("P001_Draw:003", "P001_Start", volume: 0.3f),
        Row("P001_Draw:004", "P001_Fly"),
        Row("P001_Draw:005", "P001_Drop", volume: 0.6f),
        Row("P001_Draw:006", "P001_Brush01", loop: true),
        Row("P001_Draw:007", "P001_Shine"),
        Row("P001_Draw:008", "P001_Sticker") with { MutexSoundID = "P001_Draw:008" },
        Row("P001_Draw:009", "P001_Finish", volume: 0.5f),
        Row("P001_Draw:010", "P001_Win", volume: 0.7f),
        Row("P001_Draw:011", "P001_Coin"),
        Row("P001_Draw:012", "P001_Brush03", loop: true),
        Row("P001_Draw:013", "P001_New"),
        Row("Main:001", "Main_Prop"),
        Row("Main:002", "Guest_01"),
        Row("Main:003", "Guest_02", volume: 0.5f, loop: true),
        Row("Main:004", "male01:male04", type: "VO"),
        Row("Main:005", "male02", type: "VO"),
        Row("Main:006", "male03", type: "VO"),
        Row("Main:007", "male05", type: "VO"),
        Row("Main:008", "female01:female04", type: "VO"),
        Row("Main:009", "female02", type: "VO"),
        Row("Main:010", "female03", type: "VO"),
        Row("Main:011", "female05", type: "VO"),
    ];

    /// <summary>
    /// Without further arguments a sound is an effect that plays once at full volume. Looping and
    /// voice type have to be asked for.
    /// </summary>
    private static SoundTemplate Row(string key, string clips, float volume = 1, bool loop = false, string type = "SFX") =>
        new() { key = key, Type = type, Name = clips, IsLoop = loop, Volume = volume };
}
