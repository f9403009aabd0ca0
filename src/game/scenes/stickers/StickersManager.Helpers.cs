/*
 * Holds the static helpers with which the sticker manager reads its row's text cells and dresses
 * scene objects. Cells go through List, then At and Number, which turn missing or unreadable
 * entries into defaults. The object helpers tolerate a missing renderer by doing nothing.
 */
using System.Globalization;

namespace Pindora.Game;

public sealed partial class StickersManager
{
    /// <summary>
    /// The root itself is left out, even when it bears the name.
    /// </summary>
    private static SceneObject? Find(SceneObject? root, string name) => root?.Subtree().FirstOrDefault(node => node != root && node.Name == name);

    /// <summary>
    /// Empty entries are dropped, so later ones move up: "a, ,b" gives "a" at 0 and "b" at 1.
    /// </summary>
    private static string[] List(string cell) => cell.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static string At(string[] list, int index) => list.ElementAtOrDefault(index) ?? "";

    private static float Number(string text, float otherwise) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : otherwise;

    /// <summary>Puts a layer aside, off the canvas, at its own height.</summary>
    private static void Wait(SceneObject layer, float z)
    {
        layer.Position = new Vector3(WaitingX, layer.Position.Y, z);
        layer.Active = true;
    }

    /// <summary>Sorts a layer over everything of its order, ahead of the transparent queue.</summary>
    private static void SetOrder(SceneObject layer, int order)
    {
        if (layer.Get<Renderer>() is not { } renderer)
            return;
        renderer.SortingOrder = order;
        renderer.Material?.Queue = TopQueue;
    }

    /// <summary>Shows a picture on the object's sprite, keeping its order.</summary>
    private static void ShowSprite(SceneObject? target, string path)
    {
        // If the texture cannot be loaded, the sprite already there stays.
        if (target?.Get<SpriteRenderer>() is not { } renderer || Resources.Load<Texture>(path) is not { } texture)
            return;
        renderer.Sprite = new Sprite(texture);
        renderer.Enabled = true;
    }

    private static void ShowFirstOnly(SceneObject? panel, string path)
    {
        foreach ((SceneObject child, int index) in (panel?.Children ?? []).Select((child, index) => (child, index)))
        {
            if (index == 0)
            {
                ShowSprite(child, path);
                // White removes any tint, so the flattened picture shows in its own colours; the
                // other children are hidden because that picture stands for them all.
                child.Get<SpriteRenderer>()?.Color = Color.White;
            }
            else
            {
                child.Active = false;
            }
        }
    }
}
