using System.Globalization;

namespace Pindora.Game;

public static partial class KelUtil
{
    private const string EmojiPanelName = "emojiPanel";
    private const string EmojiPreviousKey = "CreateEmojiParPreviousNum";
    private const string EmojiPath = "Particles/Effect_Emoji/eff_ChooseRight0";
    private const int EmojiKinds = 5;
    private const float BadgeGrowTime = 0.5f;

    /// <summary>The panel of praise particles, made with the first of a level.</summary>
    public static SceneObject? emojiPanel { get; private set; }

    /// <summary>The level scenes show none of the gallery's buttons.</summary>
    public static void HideOtherUI(bool isAni)
    {
        foreach (string name in (string[])["SettingUI", "PhotoFrameUI", "OppoMoreGame"])
            TarnCSUtils.FindGameObject("GameUI", name)?.Active = false;
    }

    /// <summary>Writes the level's number into the badge and grows it in.</summary>
    public static void ShowLevelText(SceneObject? badge)
    {
        if (badge is null)
            return;
        string key = DataManager.IsUseChooseOneMoreType() || DataManager.IsUseClassificationType()
            ? DataManager.GetLevelKeyWithChooseLevelMode() : DataManager.GetCurrentLevelKey();
        int number = int.TryParse(key.AsSpan(Math.Max(0, key.Length - 3)), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;
        badge.Child("Number/tipsText")?.Get<Text>()?.Value = number.ToString(CultureInfo.InvariantCulture);
        (badge.LocalScale, badge.Active) = (Vector3.Zero, true);
        badge.ScaleTo(1, BadgeGrowTime);
    }

    /// <summary>A praise particle; never the same one twice in a row when asked to differ.</summary>
    public static void CreateEmojiPar(bool needDifferentPreviousNum)
    {
        if (!emojiPanel.Exists())
        {
            emojiPanel = Scene.Create(EmojiPanelName, Scene.Find("GameView"));
            (emojiPanel.LocalPosition, emojiPanel.LocalEulerAngles) = (new Vector3(0, 3, 0), new Vector3(90, 0, 0));
        }
        int previous = KeyValueStore.GetInt(EmojiPreviousKey), number = Chance.Range(1, EmojiKinds + 1);
        if (needDifferentPreviousNum && number == previous)
            number = (number % EmojiKinds) + 1;
        KeyValueStore.SetInt(EmojiPreviousKey, number);
        TarnCSUtils.Instantiate(EmojiPath + number, emojiPanel)?.GetInChildren<ParticleSystem>()?.Play();
    }

    public static void RevertEmojiData()
    {
        emojiPanel?.Destroy();
        emojiPanel = null;
        KeyValueStore.SetInt(EmojiPreviousKey, -1);
    }
}
