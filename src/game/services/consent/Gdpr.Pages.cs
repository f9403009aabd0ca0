/*
 * Runs the consent scene from its first frame to the start of the game. OnCreate ties each button
 * to the method of the same name, and OnFirstFrame fills in the texts and opens the page that
 * pageNum asks for. The page methods then turn pages, save the switches and, on the ways out,
 * start the game and report the choice. The two switches hold the choice while the scene is open;
 * the store holds it between visits, with 1 meaning refused.
 */
namespace Pindora.Game;

/// <summary>The consent scene's four pages: a welcome, what the data is for, the two switches, and what a refusal costs.</summary>
public sealed partial class Gdpr
{
    private const string TextPrefix = "@";
    private const string ListEndKey = "@1025";

    public SceneObject bg { get; set; } = null!;
    public SceneObject firstPage { get; set; } = null!;
    public SceneObject secondPage { get; set; } = null!;
    public SceneObject thirdPage { get; set; } = null!;
    public SceneObject fourthPage { get; set; } = null!;

    /// <summary>Analytics.</summary>
    public SwitchButton switchbutton1 { get; set; } = null!;

    /// <summary>Personalised advertising.</summary>
    public SwitchButton switchbutton2 { get; set; } = null!;

    /// <summary>The partners' privacy links.</summary>
    public Text LineText { get; set; } = null!;

    public bool IsStart { get; private set; }

    public void FirstPageAccept() => AcceptAll();

    public void FirstPageNext() => Turn(firstPage, secondPage);

    public void SecondPageAccept() => AcceptAll();

    public void SecondPageNext()
    {
        secondPage.Active = false;
        // Used instead of Turn because the switches must be set from the store when this page
        // opens.
        OpenThirdPage();
    }

    public void ThirdPageAccept()
    {
        if (switchbutton1.Ison && switchbutton2.Ison)
        {
            // Only with both switches on does this page post the consent and start the game.
            SaveChoose(isPost: true, isAllOn: false);
            JustStartGame();
            DoVL();
            return;
        }
        if (!switchbutton1.Ison && switchbutton2.Ison)
            DoVL();
        // Any refusal is stored but not yet posted, because the fourth page still lets the player
        // go back and change it. FourthPageNext does the posting.
        SaveChoose(isPost: false, isAllOn: false);
        Turn(thirdPage, fourthPage);
    }

    public void ThirdPageNext()
    {
        // Saving before turning back keeps the switches as they stand: analytics switched off here
        // is still off when the third page opens again.
        SaveChoose(isPost: false, isAllOn: false);
        Turn(thirdPage, secondPage);
    }

    public void FourthPageAccept()
    {
        OpenThirdPage();
        fourthPage.Active = false;
    }

    public void FourthPageNext()
    {
        // A choice that came through the third page is already stored, so only the posting is left
        // to do.
        KXUtils.setGDPRAdsConsent(switchbutton2.Ison);
        JustStartGame();
        DoVL();
    }

    /// <summary>The same as <see cref="SaveSetting"/>, by its other name.</summary>
    public void SaveChoose(bool isPost, bool isAllOn) => SaveSetting(isPost, isAllOn);

    /// <summary>Keeps the switches' choice; with <paramref name="isAllOn"/> both are switched on first.</summary>
    public void SaveSetting(bool isPost, bool isAllOn)
    {
        if (isAllOn)
        {
            // The switches are set before they are read below, so accepting all stores 0 under
            // both keys.
            switchbutton1.SetIson(true);
            switchbutton2.SetIson(true);
        }
        // The stored value is the reverse of the switch: on gives 0 and off gives 1, which is how
        // GetChoose reads it.
        KeyValueStore.SetInt(ANALYTICS, switchbutton1.Ison ? 0 : 1);
        KeyValueStore.SetInt(ADVERTISING, switchbutton2.Ison ? 0 : 1);
        KeyValueStore.Save();
        // Only the advertising switch is passed on; the analytics choice stays in the store.
        if (isPost)
            KXUtils.setGDPRAdsConsent(switchbutton2.Ison);
    }

    protected override void OnCreate()
    {
        foreach ((string name, Action clicked) in Buttons())
        {
            // A button that is not found is passed over, and the others still get their clicks.
            if (TarnCSUtils.FindGameObjectByNameInAllChildren(Object, name) is not { } button)
                continue;
            DialogSteps.Save(button);
            DialogSteps.OnClick(button, () =>
            {
                DialogSteps.Bounce(button);
                clicked();
            });
        }
    }

    protected override void OnFirstFrame()
    {
        IsStart = true;
        TopGdprTips.Close();
        Show();
    }

    protected override void OnPause(bool paused)
    {
        // Reports 4 when the game is paused with this scene open, a value apart from the 0, 1 and
        // 3 that DoVL sends for a choice.
        if (paused)
            VelmoorHelper.Track(VelmoorHelper.VL_EVENT_GDPR, 4);
    }

    /// <summary>
    /// ChangeToThis sets the page before loading the scene, so resetting it here keeps a later
    /// visit from inheriting this one's page.
    /// </summary>
    protected override void OnDestroy() => pageNum = 1;

    /// <summary>
    /// The names are looked up among the scene's objects, so renaming one of these methods unhooks
    /// its button unless the object is renamed too.
    /// </summary>
    private (string Name, Action Clicked)[] Buttons() =>
    [
        (nameof(FirstPageAccept), FirstPageAccept), (nameof(FirstPageNext), FirstPageNext),
        (nameof(SecondPageAccept), SecondPageAccept), (nameof(SecondPageNext), SecondPageNext),
        (nameof(ThirdPageAccept), ThirdPageAccept), (nameof(ThirdPageNext), ThirdPageNext),
        (nameof(FourthPageAccept), FourthPageAccept), (nameof(FourthPageNext), FourthPageNext),
    ];

    private void Show()
    {
        AdsManager.HideBanner();
        // Inactive texts are included because pages not yet turned to are hidden. A text without
        // the prefix, or without a row in the template, keeps what it has.
        foreach (Text text in Object.GetAllInChildren<Text>(includeInactive: true))
        {
            if (text.Object.Name.StartsWith(TextPrefix, StringComparison.Ordinal) && GDPRTemplate.Tem(text.Object.Name) is { } row)
                text.Value = row.text;
        }
        // Joins two rows, the one for the text's own name and the closing one. It comes after the
        // loop, which could otherwise replace it with a single row.
        LineText.Value = $"{GDPRTemplate.Tem(LineText.Object.Name)?.text}\n{GDPRTemplate.Tem(ListEndKey)?.text}";
        bg.Active = true;
        switch (pageNum)
        {
            case 1: firstPage.Active = true; break;
            case 2: secondPage.Active = true; break;
            case 3: OpenThirdPage(); break;
            case 4: fourthPage.Active = true; break;
        }
    }

    private void OpenThirdPage()
    {
        thirdPage.Active = true;
        // Both switches are set from the store at each opening, so a change that was not saved is
        // lost.
        switchbutton1.SetIson(GetChoose(ANALYTICS));
        switchbutton2.SetIson(GetChoose(ADVERTISING));
    }

    private static void Turn(SceneObject from, SceneObject to)
    {
        from.Active = false;
        to.Active = true;
    }

    private void AcceptAll()
    {
        SaveChoose(isPost: true, isAllOn: true);
        JustStartGame();
        DoVL();
    }

    private static void JustStartGame()
    {
        StartGame();
        // GdprInit.Create lets an EU player straight into the game only when this flag is set and
        // both uses are allowed, so a refusal brings the pages back at the next launch.
        GameSetting.SetFlag(UserChoose, true);
    }

    /// <summary>3 for both allowed, 1 for analytics alone, 0 for neither; advertising alone is not reported.</summary>
    private void DoVL()
    {
        int? choice = (switchbutton1.Ison, switchbutton2.Ison) switch { (true, true) => 3, (true, false) => 1, (false, false) => 0, _ => null };
        if (choice is { } value)
            VelmoorHelper.Track(VelmoorHelper.VL_EVENT_GDPR, value);
    }
}
