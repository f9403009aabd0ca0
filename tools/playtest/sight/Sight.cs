namespace Pindora.Playtest;

/// <summary>
/// What the drawn frame shows of some renderers: the frame is drawn as it is and again with them left out, and the pixels that
/// differ are theirs. Nothing of the game runs between the two pictures, so the game never sees them left out.
/// </summary>
internal static class Sight
{
    // A pixel counts as changed when one of its channels moves by more than this, out of 255: well above the rounding of blending.
    private const int Threshold = 24;

    /// <summary>The frame as a child sees it now.</summary>
    public static Bitmap Frame() => Display.Capture();

    /// <summary>The frame drawn with the renderers on and below these objects left out.</summary>
    public static Bitmap Without(IEnumerable<SceneObject> parts)
    {
        Renderer[] renderers = [.. parts.Where(Peek.IsShown).SelectMany(part => part.GetAllInChildren<Renderer>()).Where(renderer => renderer.Enabled && renderer is not Canvas)];
        foreach (Renderer renderer in renderers)
            renderer.Enabled = false;
        try
        {
            return Frame();
        }
        finally
        {
            foreach (Renderer renderer in renderers)
                renderer.Enabled = true;
        }
    }

    /// <summary>The pixels that the renderers on and below these objects add to the frame, as a mask over the screen.</summary>
    public static Mask Contribution(IEnumerable<SceneObject> parts) => Contribution(Frame(), parts);

    /// <summary>The same, against a frame already drawn in this state.</summary>
    /// <param name="threshold">How far a channel must move to count, out of 255; lower for things drawn close to the colour below them.</param>
    public static Mask Contribution(Bitmap shown, IEnumerable<SceneObject> parts, int threshold = Threshold) => Mask.Difference(shown, Without(parts), threshold);
}
