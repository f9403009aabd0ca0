/*
 * Lists the game's clips and registers them as resources under "Audio/". Music and Clip pair a
 * name, length and peak with a performance from Tunes, Effects or Voices. The performance sits in
 * a function handed to the AudioClip, which makes the Recording, plays into it and masters it.
 */
namespace Pindora.Content;

/// <summary>Every clip of the game, with its length and its loudness against the others.</summary>
public static class Sounds
{
    /// <summary>
    /// Remarks are numbered from 1 for each speaker, so the first becomes "male01" and "female01".
    /// The zero is literal: a tenth remark would be named "male010". Lengths come from the
    /// syllables, so the first lasts 0.55 + 0.05 + 0.25 = 0.85 s.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        Music("Common_Bgm", Tunes.CraftTable, peak: 0.6f),
        Music("Common_Bgm02", Tunes.PaperBoats, peak: 0.55f),
        Music("Common_Bgm03", Tunes.GalleryStroll, peak: 0.45f),
        Clip("Common_Button", Effects.Button, seconds: 0.22f, peak: 0.4f),
        Clip("P001_Start", Effects.Start, seconds: 1.4f, peak: 0.7f),
        Clip("P001_Fly", Effects.Whoosh, seconds: 0.6f, peak: 0.35f),
        Clip("P001_Drop", Effects.Drops, seconds: 1, peak: 0.6f),
        Clip("P001_Brush01", Effects.Brush, seconds: 2.4f, peak: 0.22f, loops: true),
        Clip("P001_Brush03", Effects.Pen, seconds: 1.6f, peak: 0.18f, loops: true),
        Clip("P001_Shine", Effects.Sparkle, seconds: 1.2f, peak: 0.32f),
        Clip("P001_Sticker", Effects.Peel, seconds: 0.95f, peak: 0.34f),
        Clip("P001_Finish", Effects.StepDone, seconds: 1.9f, peak: 0.75f),
        Clip("P001_Win", Effects.Fanfare, seconds: 3, peak: 0.75f),
        Clip("P001_Coin", Effects.Coins, seconds: 1.15f, peak: 0.3f),
        Clip("P001_New", Effects.Reveal, seconds: 2.7f, peak: 0.5f),
        Clip("Main_Prop", Effects.Decorate, seconds: 2, peak: 0.42f),
        Clip("Guest_01", Effects.Applause, seconds: 2.8f, peak: 0.42f),
        Clip("Guest_02", Effects.Stroll, seconds: 4, peak: 0.45f, loops: true),
        .. from speaker in Voices.Speakers
           from remark in Voices.Remarks.Index()
           select Clip(
               $"{speaker.Name}0{remark.Index + 1}",
               take => Voices.Say(take, remark.Item, speaker.Pitch, speaker.Brightness),
               Voices.LengthOf(remark.Item),
               peak: 0.22f),
    ];

    public static void Register()
    {
        // Each function captures its own clip and hands back that same object on every call.
        foreach (AudioClip clip in All)
            Resources.Register($"Audio/{clip.Name}", () => clip);
    }

    private static AudioClip Music(string name, Tune tune, float peak) => Clip(name, tune.Perform, tune.Seconds, peak, loops: true);

    private static AudioClip Clip(string name, Action<Recording> perform, float seconds, float peak, bool loops = false) =>
        new(name, seconds, () =>
        {
            // The take gets the clip's own length and looping, so effects that space themselves by
            // take.Seconds fit the clip.
            var take = new Recording(seconds, loops);
            perform(take);
            return take.Master(peak);
        });
}
