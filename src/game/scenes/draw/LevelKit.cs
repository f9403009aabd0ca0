using System.Globalization;

namespace Pindora.Game;

/// <summary>The small look-ups, delays and loops that the play scenes share.</summary>
internal static class LevelKit
{
    public const string InvokeId = "InvokeFunctionName";
    private const float TabletRatio = 1.3833333f;
    private const float MidRatio = 1.8277777f;
    private const float HoverRise = 0.3f;

    private static (SceneObject Item, Vector3 Home)? hovering;

    public static bool IsIpad => ScreenRatio < TabletRatio;

    public static float IpadScaleRatio => ScreenRatio switch { < TabletRatio => 0.7f, < MidRatio => 0.9f, _ => 1 };

    private static float ScreenRatio => (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height);

    /// <summary>The first descendant of that name: a direct child first, else the first match in each child's subtree in order.</summary>
    public static SceneObject? Find(SceneObject? parent, string name)
    {
        if (parent is null)
            return null;
        if (parent.Children.FirstOrDefault(child => child.Name == name) is { } direct)
            return direct;
        foreach (SceneObject child in parent.Children)
        {
            if (Find(child, name) is { } found)
                return found;
        }
        return null;
    }

    public static SceneObject? Find(string parentName, string name) => Find(Scene.Find(parentName), name);

    public static SceneObject? Instantiate(string path, SceneObject? parent) => Resources.Load<ObjectTemplate>(path)?.Instantiate(parent);

    /// <summary>Runs an action later as a tween sequence under the id, so that leaving the scene cancels it.</summary>
    public static Sequence Invoke(Action action, float seconds, string id = InvokeId) =>
        (Sequence)new Sequence().AppendInterval(seconds).AppendCallback(action).SetId(id);

    /// <summary>Floats an object up and back without end; only one object hovers at a time.</summary>
    public static void Hover(SceneObject item, float secondsPerLeg)
    {
        StopHover();
        hovering = (item, item.Position);
        item.KillTweens();
        item.MoveZTo(item.Position.Z + HoverRise, secondsPerLeg).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    public static void StopHover()
    {
        if (hovering is not var (item, rest))
            return;
        hovering = null;
        item.KillTweens();
        if (item.Exists())
            item.Position = rest;
    }

    private const string EmojiPanelName = "emojiPanel";
    private const string EmojiPreviousKey = "CreateEmojiParPreviousNum";
    private const string EmojiPath = "Particles/Effect_Emoji/eff_ChooseRight0";
    private const int EmojiKinds = 5;
    private const float BadgeGrowTime = 0.5f;
    private static readonly float[] Bounce = [1.2f, 1, 1.12f, 1, 1.05f, 1];

    private static SceneObject? emojiPanel;

    /// <summary>The level scenes show none of the gallery's buttons.</summary>
    public static void HideOtherUI(bool isAni)
    {
        SceneObject? gameUI = Scene.Find("GameUI");
        foreach (string name in (string[])["SettingUI", "PhotoFrameUI", "OppoMoreGame"])
            Find(gameUI, name)?.Active = false;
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

    /// <summary>Tints a blob with the colour of the picture's pixel under it, the picture centred on the screen at a texel a pixel.</summary>
    public static void ChangeMaterialColorForTex(SceneObject item, Bitmap picture, Vector3 world)
    {
        Vector3 screen = Camera.Main!.WorldToScreen(world);
        int column = (int)MathF.Floor(screen.X - ((Screen.Width / 2) - (picture.Width / 2f)));
        int row = (int)MathF.Floor(screen.Y - ((Screen.Height / 2) - (picture.Height / 2f)));
        Color colour = picture.GetPixel(Math.Clamp(column, 0, picture.Width - 1), Math.Clamp(picture.Height - 1 - row, 0, picture.Height - 1));
        ChangeMaterialColor(item, colour with { A = 1 });
    }

    public static void ChangeMaterialColor(SceneObject item, Color colour)
    {
        if (item.GetInChildren<MeshRenderer>(includeInactive: true) is { Material: { } material } mesh)
            (mesh.Material = material.Copy()).Color = colour;
        else if (item.GetInChildren<SpriteRenderer>(includeInactive: true) is { } sprite)
            sprite.Color = colour;
    }

    /// <summary>The sorting order of the object's first renderer and, above 0, its material's render queue.</summary>
    public static void ChangeObjsortingOrder(SceneObject? item, int order, int renderQueue)
    {
        if (item?.GetInChildren<Renderer>(includeInactive: true) is not { } renderer)
            return;
        renderer.SortingOrder = order;
        if (renderQueue > 0 && renderer.Material is { } material)
            material.Queue = renderQueue;
    }

    public static void ChangeSprite(SceneObject item, Texture? texture, int order, bool enabled)
    {
        SpriteRenderer sprite = item.GetOrAdd<SpriteRenderer>();
        if (texture is not null)
            sprite.Sprite = new Sprite(texture, new Vector2(0.5f));
        if (order >= 0)
            sprite.SortingOrder = order;
        sprite.Enabled = enabled;
    }

    /// <summary>A praise particle, never the same one twice in a row when asked to differ.</summary>
    public static void CreateEmojiPar(bool needDifferentPreviousNum)
    {
        if (!emojiPanel.Exists())
        {
            emojiPanel = Scene.Create(EmojiPanelName, Scene.Find("GameView"));
            (emojiPanel.LocalPosition, emojiPanel.LocalEulerAngles) = (new Vector3(0, 3, 0), new Vector3(90, 0, 0));
        }
        int previous = KeyValueStore.GetInt(EmojiPreviousKey), number = Chance.Range(1, EmojiKinds + 1);
        if (needDifferentPreviousNum && number == previous)
            number = number % EmojiKinds + 1;
        KeyValueStore.SetInt(EmojiPreviousKey, number);
        Instantiate(EmojiPath + number, emojiPanel)?.GetInChildren<ParticleSystem>()?.Play();
    }

    public static void RevertEmojiData()
    {
        emojiPanel?.Destroy();
        emojiPanel = null;
        KeyValueStore.SetInt(EmojiPreviousKey, -1);
    }

    public static void HideEmojiPanel() => emojiPanel?.Active = false;

    public static void CreateParticleAndPlaySound(string path, Vector3 position, string sound)
    {
        Instantiate(path, null)?.Position = position;
        if (sound != "")
            Common.PlaySoundEffect(sound);
    }

    /// <summary>A blob's landing: it squashes into one of its shapes and settles.</summary>
    public static void PlayBlobShape(SceneObject blob, float seconds, Action? then)
    {
        Animator? animator = blob.GetInChildren<Animator>();
        animator?.Play($"shape_{Chance.Range(1, 6)}");
        if (animator is null)
        {
            blob.ScaleTo(new Vector3(1.15f, 1, 0.85f), seconds / 2).SetLoops(2, LoopType.Yoyo).OnComplete(then);
            return;
        }
        Tweens.To(() => animator.GetFloat("Blend"), value => animator.SetFloat("Blend", value), 1, seconds, blob).OnComplete(then);
    }

    /// <summary>The press bounce around the object's current scale.</summary>
    public static void PlayCenterAnchorQAni(SceneObject item)
    {
        item.KillTweens();
        Vector3 scale = item.LocalScale;
        var bounce = new Sequence();
        foreach (float step in Bounce)
            bounce.Append(item.ScaleTo(scale * step, 0.1f));
        bounce.SetId("AniUtils:PlayCenterAnchorQAni");
    }
}
