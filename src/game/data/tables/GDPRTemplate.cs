/*
 * Supplies the wording of the consent pages as rich text, in English whatever the language
 * setting. Row gives each text its "@" key, and Link wraps an address in a tag for the two rows
 * that show partner policies. Those addresses come from Deployment.Current and are fixed into the
 * text when the rows are built.
 */
namespace Pindora.Game;

/// <summary>The rich texts of the consent pages, keyed by the names of the objects that show them.</summary>
public sealed record GDPRTemplate : Table<GDPRTemplate>, ITableRows<GDPRTemplate>
{
    public string text { get; init; } = "";

    /// <summary>
    /// The list is built in full at the call. A number can't be changed alone, since the object
    /// showing the text bears the same name. Row 1017 puts one partner link on each line and is
    /// empty when there are none; row 1024 holds the single iOS link. Row 1025 exists with an empty
    /// text, so looking it up still finds a row.
    /// </summary>
    public static IEnumerable<GDPRTemplate> BuildRows() =>
    [
        Row(1001, "Make <color=#ff5590>Pindora</color> better and keep it free!"),
        Row(1002, "Hi! We hope you’re excited to play <Pindora>. Before you get started, we want to let you know that upon " +
            "getting your consent, we’re going to improve our game with your data. Specifically, we will be using your " +
            "data to optimize the gameplay mechanics, performance, and relevant advertising. "),
        Row(1003, "Awesome! I support that!"),
        Row(1004, "Manage Data Settings"),
        Row(1005, "How your data makes <color=#ff5590>Pindora</color> better!"),
        Row(1006, "Thanks for learning more.\u00A0 Here’s what sharing your data will help us do:"),
        Row(1007, "Figure out which level(s) people can’t pass which can cause them to quit the application and then " +
            "optimize those bad experiences out of the game.\u00A0"),
        Row(1008, "Allow us to fix bugs and problems that occur on people’s devices with ease"),
        Row(1009, "Deliver more relevant advertisements"),
        Row(1010, "Next"),
        Row(1011, "Here's the controls below to adjust which data we can utilize:"),
        Row(1012, "<       Analytics & Support"),
        Row(1013, "Adjust and Prism"),
        Row(1014, "<       Advertising"),
        Row(1015, "AppLovin and AdMob"),
        Row(1016, "Here's a link to our partners' privacy policy:"),
        Row(1017, string.Join('\n', Deployment.Current.PartnerPrivacyLinks.Select(Link))),
        Row(1018, "Accept"),
        Row(1019, "Back"),
        Row(1020, "If you don't give us consent to use your data, you will be making our ability to support the application " +
            "harder. We may not be able to discover what's causing issues within the game, and will even need to show " +
            "more ads since our ad partners are paying us less."),
        Row(1021, "Let me update my settings"),
        Row(1022, "I understand."),
        Row(1023, "You are limiting our ability to maintain the game. If you want to fix this issue, please tap here."),
        Row(1024, Link(Deployment.Current.IosPartnerPrivacyLink)),
        Row(1025, ""),
    ];

    private static GDPRTemplate Row(int number, string text) => new() { key = $"@{number}", text = text };

    /// <summary>
    /// The address appears twice: as the value of the link tag and as the visible text.
    /// </summary>
    private static string Link(string address) => $"<link={address}>{address}</link>";
}
