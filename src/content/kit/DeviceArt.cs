namespace Pindora.Content;

/// <summary>The pictures for the few surfaces that the device draws over the game.</summary>
public static class DeviceArt
{
    public static Sprite Sprite(string name) => Art.Sprite("device/" + name);
}
