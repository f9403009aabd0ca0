/*
 * Exercises KelUtil.CreateFinalProductArtTex, which builds a finished artwork from a scene object
 * and an item key. A minimal scene holding a camera and an object called stand is loaded first,
 * because both successful calls take that object as their source. The returned art is then
 * searched by child name to see which layers are visible.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class FinishedArtworkTests
{
    [IsolatedFact]
    public void A_finished_copy_shows_the_sticker_the_picture_and_every_decoration()
    {
        using var game = new Simulation();
        GameContent.Register();
        Scene.Register("table", () => [Stage.LevelCamera(), new SceneObject("stand")]);
        Scene.Load("table");
        game.Step();

        SceneObject art = KelUtil.CreateFinalProductArtTex(Scene.Find("stand"), new Vector3(0.5f), new Vector3(1, 2, 3), "item003")!;
        AssertNear(new Vector3(1, 2, 3), art.Position);
        // The root's own renderer is off, so what can be seen comes from the child layers checked
        // next.
        Assert.False(art.Get<SpriteRenderer>()!.Enabled);
        foreach (string name in (string[])["Sticker", "finalProduct"])
        {
            SceneObject layer = TarnCSUtils.FindGameObject(art, name)!;
            Assert.True(layer.Active, name);
            Assert.NotNull(layer.Get<SpriteRenderer>()!.Sprite);
        }
        // Inactive children are included, so a decoration that was left switched off is still
        // checked for its colour and order.
        SpriteRenderer[] shine = [.. TarnCSUtils.FindGameObject(art, "ShinePanel")!.GetAllInChildren<SpriteRenderer>(includeInactive: true)];
        Assert.NotEmpty(shine);
        Assert.All(shine, piece => Assert.Equal((1f, 15), (piece.Color.A, piece.SortingOrder)));
        // With no source object and the key item999 the result is null, not an exception.
        Assert.Null(KelUtil.CreateFinalProductArtTex(null, Vector3.One, Vector3.Zero, "item999"));

        // A row with a finished cotton picture shows that one picture in place of the flower spots.
        SceneObject cotton = KelUtil.CreateFinalProductArtTex(Scene.Find("stand"), Vector3.One, Vector3.Zero, "item013")!;
        // The single picture sits in the panel's first child, so only that child is looked at.
        SpriteRenderer first = TarnCSUtils.FindGameObject(cotton, "bigFlowerPanel")!.Children[0].Get<SpriteRenderer>()!;
        Assert.Equal(1f, first.Color.A);
        // The column is a comma-separated list whose first entry is the texture path. Assert.Same
        // needs the very same texture object, not merely an equal one.
        Assert.Same(Res.Load<Texture>(P001Draw.Tem("item013")!.FinalCottonTexAndCanvas.Split(',')[0]), first.Sprite!.Texture);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}");
}
