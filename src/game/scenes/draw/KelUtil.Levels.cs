using System.Globalization;

namespace Pindora.Game;

public static partial class KelUtil
{
    private const string EmojiPanelName = "emojiPanel";
    private const string EmojiPreviousKey = "CreateEmojiParPreviousNum";
    private const string EmojiPath = ParticlePaths.Praise;
    private const int EmojiKinds = 5;
    private const float BadgeGrowTime = 0.5f;
    private const int FinishedStickerOrder = 20;
    private const int FinishedShineOrder = 15;

    /// <summary>Every praise particle that a painting level may show.</summary>
    public static IEnumerable<string> EmojiPaths => Enumerable.Range(1, EmojiKinds).Select(kind => EmojiPath + kind);

    /// <summary>The panel of praise particles, made with the first of a level.</summary>
    public static SceneObject? emojiPanel { get; private set; }

    /// <summary>The level scenes show none of the gallery's buttons.</summary>
    public static void HideOtherUI(bool isAni)
    {
        foreach (string name in (string[])[MainScene.SettingButtonName, MainScene.PhotoFrameButtonName, "OppoMoreGame"])
            TarnCSUtils.FindGameObject(ObjectNames.GameUI, name)?.Active = false;
    }

    /// <summary>Writes the level's number into the badge and grows it in.</summary>
    public static void ShowLevelText(SceneObject? badge)
    {
        if (badge is null)
            return;
        string key = DataManager.IsUseChooseOneMoreType() || DataManager.IsUseClassificationType()
            ? DataManager.GetLevelKeyWithChooseLevelMode() : DataManager.GetCurrentLevelKey();
        int number = int.TryParse(key.AsSpan(Math.Max(0, key.Length - 3)), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;
        badge.Child(ObjectNames.LevelNumberPlate + "/" + ObjectNames.LevelNumberText)?.Get<Text>()?.Value = number.ToString(CultureInfo.InvariantCulture);
        (badge.LocalScale, badge.Active) = (Vector3.Zero, true);
        badge.ScaleTo(1, BadgeGrowTime);
    }

    /// <summary>A praise particle; never the same one twice in a row when asked to differ.</summary>
    public static void CreateEmojiPar(bool needDifferentPreviousNum)
    {
        if (!emojiPanel.Exists())
        {
            emojiPanel = Scene.Create(EmojiPanelName, Scene.Find(ObjectNames.GameView));
            (emojiPanel.LocalPosition, emojiPanel.LocalEulerAngles) = (new Vector3(0, 3, 0), new Vector3(90, 0, 0));
        }
        else if (!emojiPanel.Active)
        {
            // A step change put the last step's praise away; this praise belongs to the new step and must be seen.
            foreach (SceneObject old in emojiPanel.Children.ToArray())
                old.Destroy();
            emojiPanel.Active = true;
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

    /// <summary>
    /// A finished copy of an artwork from its drawing row: the sticker and the finished picture shown, every decoration opaque,
    /// the flattened pattern and pen layers in place.
    /// </summary>
    public static SceneObject? CreateFinalProductArtTex(SceneObject? parent, Vector3 _scale, Vector3 pos, string id)
    {
        if (P001Draw.Tem(id) is not { } row || TarnCSUtils.Instantiate(row.prefabPath, parent) is not { } art)
            return null;
        (art.Position, art.LocalScale, art.Active) = (pos, _scale, true);
        art.Get<SpriteRenderer>()?.Enabled = false;
        if (!string.IsNullOrEmpty(row.stickTexture) && TarnCSUtils.FindGameObject(art, ArtworkNames.Sticker) is { } sticker)
        {
            ChangeSprite(sticker, row.stickTexture, sortNum: FinishedStickerOrder);
            sticker.Active = true;
        }
        if (TarnCSUtils.FindGameObject(art, ArtworkNames.FinalProduct) is { } final)
        {
            ChangeSprite(final, row.finalProduct);
            final.Active = true;
        }
        foreach (string name in (string[])[ArtworkNames.ShinePanel, ArtworkNames.BigFlowerPanel, ArtworkNames.SmallFlowerPanel])
        {
            if (TarnCSUtils.FindGameObject(art, name) is not { } panel)
                continue;
            panel.LocalPosition = Vector3.Zero;
            if (name == ArtworkNames.BigFlowerPanel && row.FinalCottonTexAndCanvas != "")
            {
                if (panel.Children.FirstOrDefault() is { } first)
                {
                    ChangeSprite(first, row.FinalCottonTexAndCanvas.Split(',')[0]);
                    ChangeSpriteRendererAlpha(first, 1, 0);
                }
                break;
            }
            bool isShine = name == ArtworkNames.ShinePanel && row.key is not ("item010" or "item031");
            foreach (SpriteRenderer piece in panel.GetAllInChildren<SpriteRenderer>(includeInactive: true).Where(piece => piece.Object != panel))
            {
                piece.Color = piece.Color with { A = 1 };
                if (isShine)
                    piece.SortingOrder = FinishedShineOrder;
            }
        }
        if (row.drawDecorativePattern != "" && TarnCSUtils.FindGameObject(art, ArtworkNames.DrawDecorativePattern) is { } pattern)
            ChangeSprite(pattern, row.FinalDrawTex != "" ? row.FinalDrawTex : row.drawDecorativePattern);
        if (row.penDrawDecorativePattern != "" && TarnCSUtils.FindGameObject(art, ArtworkNames.TracingPenPosPanel) is { } pen)
            ChangeSprite(pen, row.penDrawDecorativePattern);
        return art;
    }
}
