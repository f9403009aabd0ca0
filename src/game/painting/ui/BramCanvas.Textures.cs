/*
 * Swaps the pictures behind a canvas and renders its combined look to a texture. SetTargetTexture
 * relies on SaveResultToTexture to turn the present look into the new base before the next target
 * goes in. Both need a CanvasMaterial with a _MainTex and otherwise leave everything unchanged.
 */
namespace Pindora.Game;

public sealed partial class BramCanvas
{
    public const string SaveShaderName = "Custom/CanvasCleanEffectSave";

    /// <summary>Bakes the current look into a new base picture and sets a new target picture from the resource.</summary>
    public void SetTargetTexture(string path)
    {
        // Fetched here as well, so that the call also works before OnCreate has found the image.
        mUiTexture ??= Object.Get<Image>();
        if (CanvasMaterial is not { } canvas || canvas.GetTexture("_MainTex") is not { } picture)
            return;
        var baked = new RenderTexture(picture.Width, picture.Height);
        // Baking has to come before _TargetTex is replaced, or the old strokes would reveal the
        // new target.
        SaveResultToTexture(baked);
        canvas.SetTexture("_MainTex", baked);
        mUiTexture?.Material?.SetTexture("_MainTex", baked);
        mUiTexture?.Sprite = new Sprite(baked);
        Texture? target = Res.Load<Texture>(path);
        canvas.SetTexture("_TargetTex", target);
        mUiTexture?.Material?.SetTexture("_TargetTex", target);
    }

    /// <summary>Renders the canvas's current look, strokes and all, into the texture.</summary>
    public void SaveResultToTexture(RenderTexture texture)
    {
        if (CanvasMaterial is not { } canvas || canvas.GetTexture("_MainTex") is not { } picture)
            return;
        // One and Zero blending overwrites the destination, so its earlier content does not mix
        // in.
        var save = new Material(Shader.Find(SaveShaderName) ?? canvas.Shader) { Blending = (Blend.One, Blend.Zero) };
        foreach (string name in (string[])["_MainTex", "_TargetTex", "_DrawTex"])
            save.SetTexture(name, canvas.GetTexture(name));
        save.SetFloat("_BeginDraw", 1);
        // The look is rendered at the base picture's size and then copied, so the receiving
        // texture may have another size.
        using var temporary = new RenderTexture(picture.Width, picture.Height);
        using (Draw.Into(temporary))
            Draw.Texture(new Rect(Vector2.Zero, picture.Size), picture, save);
        texture.Blit(temporary);
    }

    /// <summary>
    /// Replaces the base without baking, so the stroke texture and target stay bound. A picture
    /// that fails to load clears the sprite.
    /// </summary>
    public void SetOriginTexture(string path)
    {
        if (CanvasMaterial is not { } canvas)
            return;
        Texture? picture = Res.Load<Texture>(path);
        canvas.SetTexture("_MainTex", picture);
        mUiTexture?.Material?.SetTexture("_MainTex", picture);
        mUiTexture?.Sprite = picture is null ? null : new Sprite(picture);
    }
}
