namespace Pindora.Game;

/// <summary>
/// An authoring aid for the gallery wall, placed by hand and run by hand: renumbers the painting slots, swaps them for empty
/// placeholders or fresh slot templates, and fills the painting history with test records. The game never runs it.
/// </summary>
public sealed class ReplaceAllPaint : Component
{
    private const int FrameCount = 16;

    /// <summary>The parent of the slots.</summary>
    public SceneObject PaintParentGo { get; set; } = null!;

    /// <summary>How many test records to write; kept within 1 and the number of levels.</summary>
    public int TempPhotoFrameCount { get; set; } = 10;

    public List<SceneObject> mOldGoList { get; } = [];

    /// <summary>Names every slot after its place among all the children, counting from 1.</summary>
    public void RenameAllPaint()
    {
        for (int i = 0; i < PaintParentGo.Children.Count; i++)
        {
            SceneObject child = PaintParentGo.Children[i];
            if (IsSlot(child))
                child.Name = $"{SceneScrollLayer.SlotPrefix}{i + 1:000}";
        }
    }

    public void ReplaceAllPaintToNullGo() => ReplaceSlots(parent => Scene.Create("", parent));

    public void ReplaceAllNullGoToPaint() => ReplaceSlots(parent => TarnCSUtils.Instantiate(SceneScrollLayer.PaintingTemplatePath, parent));

    /// <summary>Records paintings for levels in table order, each followed by the famous painting that it offers.</summary>
    public void CreatePhotoFrameData()
    {
        int count = ClampCount();
        int i = 0;
        foreach (LevelTemplate row in LevelTemplate.Dic().Values)
        {
            string frame = RandomFrame();
            DataManager.SetPhotoFrameKeyWithLevel(row.key, frame);
            if (i + 1 >= count)
                return;
            if (row.famousPaintLevelKey != "")
            {
                DataManager.SetPhotoFrameKeyWithLevel(row.famousPaintLevelKey, frame);
                i += 2;
                if (i >= count)
                    return;
            }
            else
            {
                i++;
            }
        }
    }

    /// <summary>Records paintings for the first levels in table order.</summary>
    public void CreatePhotoFrameDataWithoutFamousPaint()
    {
        foreach (LevelTemplate row in LevelTemplate.Dic().Values.Take(ClampCount()))
            DataManager.SetPhotoFrameKeyWithLevel(row.key, RandomFrame());
    }

    private static bool IsSlot(SceneObject child) => child.Name.StartsWith(SceneScrollLayer.SlotPrefix, StringComparison.Ordinal);

    private static string RandomFrame() => $"photoFrame{TarnCSUtils.GetRandom(1, FrameCount + 1):00}";

    private int ClampCount() => TempPhotoFrameCount = Math.Clamp(TempPhotoFrameCount, 1, LevelTemplate.Dic().Count);

    /// <summary>Puts a replacement after the other children for every slot, in the slots' order, and takes the slots away at once.</summary>
    private void ReplaceSlots(Func<SceneObject, SceneObject?> make)
    {
        mOldGoList.Clear();
        int count = PaintParentGo.Children.Count;
        for (int i = 0; i < count; i++)
        {
            SceneObject child = PaintParentGo.Children[i];
            if (!IsSlot(child) || make(PaintParentGo) is not { } made)
                continue;
            made.Name = child.Name;
            (made.LocalPosition, made.LocalEulerAngles, made.LocalScale) = (child.LocalPosition, child.LocalEulerAngles, child.LocalScale);
            mOldGoList.Add(child);
        }

        // Off the parent now, so that it holds the replacements alone; the objects themselves go at the end of the frame.
        foreach (SceneObject old in mOldGoList)
        {
            old.Active = false;
            old.SetParent(null, keepWorldPlacement: false);
            old.Destroy();
        }
        mOldGoList.Clear();
    }
}
