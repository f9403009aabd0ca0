namespace Pindora.Game;

public sealed partial class P002_ColorMixing
{
    public const string SnapshotSuffix = "_Screenshot.png";
    private const string FreshSuffix = ".new";

    /// <summary>Where the level's finished picture is saved: the data folder, the item key and "_Screenshot.png".</summary>
    public static string SnapShotPath(string itemKey) => TarnCSUtils.GetWritableFolderPath("") + itemKey + SnapshotSuffix;

    /// <summary>
    /// Saves what the snapshot rectangle covers and then records its path. A failed save is logged and leaves any earlier
    /// snapshot and its record as they were; the level goes on either way.
    /// </summary>
    public bool SaveSnapShot()
    {
        string path = SnapShotPath(m_CurrenIndex), fresh = path + FreshSuffix;
        try
        {
            File.Delete(fresh);
            CaptureWithoutSheets(fresh);
            if (!File.Exists(fresh))
                throw new IOException("nothing was captured");
            File.Move(fresh, path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The snapshot of {m_CurrenIndex} was not saved: {fault.Message}");
            try
            {
                File.Delete(fresh);
            }
            catch (Exception leftover) when (leftover is IOException or UnauthorizedAccessException)
            {
                Log.Warning("A partial snapshot was left behind: " + leftover.Message);
            }
            return false;
        }
        DataManager.SetSnapShotTexPath(m_CurrenIndex, path);
        return true;
    }

    // Neither a sheet still curling away nor the interface in front of the camera (a hint's hand) is part of the picture. The
    // capture is drawn apart from the screen, so hiding them for it never shows.
    private void CaptureWithoutSheets(string file)
    {
        Renderer[] sheets =
        [
            .. Scene.FindAll<Paper>().Select(paper => paper.Object.Get<MeshRenderer>()).OfType<Renderer>().Append(gameUI.Get<Canvas>())
                .OfType<Renderer>().Where(sheet => sheet.Enabled),
        ];
        foreach (Renderer sheet in sheets)
            sheet.Enabled = false;
        try
        {
            TarnCSUtils.SavePartScreenByGo(SnapShot, file, TarnCSUtils.GetIpadScaleRatio());
        }
        finally
        {
            foreach (Renderer sheet in sheets)
                sheet.Enabled = true;
        }
    }
}
