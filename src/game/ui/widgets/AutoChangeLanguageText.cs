/*
 * Fills a text from its key on creation and again whenever ChangeStringKey is called, leaving the
 * choice between the two language texts to LanguageChoice.
 */
namespace Pindora.Game;

/// <summary>Shows the text of a key in the player's language.</summary>
public sealed class AutoChangeLanguageText : Component
{
    public bool IsUseTMP { get; set; } = true;
    public Text? mEnTMP { get; set; }
    public Text? mCnTMP { get; set; }
    public bool IsUseUIText { get; set; }
    public Text? mUIText { get; set; }
    public string mStringKey { get; set; } = "";

    public void ChangeStringKey(string key)
    {
        mStringKey = key;
        AutoSetLanguageText();
    }

    public void AutoSetLanguageText()
    {
        // While disabled nothing is shown, but ChangeStringKey has already stored the key for a
        // later call.
        if (!Enabled)
            return;
        if (IsUseTMP)
        {
            // Only logs and goes on: LanguageChoice.Show accepts missing texts and falls back to
            // the English one when the Chinese one is absent.
            if (mEnTMP is null || mCnTMP is null || mStringKey == "")
                Log.Error("AutoChangeLanguageText，配置错误，请添加引用和文本信息");
            LanguageChoice.Show(mStringKey, mEnTMP, mCnTMP);
        }
        else if (IsUseUIText)
        {
            mUIText?.Value = Common.GetString(mStringKey);
        }
    }

    protected override void OnCreate() => AutoSetLanguageText();
}
