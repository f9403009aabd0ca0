/*
 * Checks that pictures named by a resource path reach Image and SpriteRenderer components, and
 * that a sprite can be stretched over the camera's view. An unknown path logs an error and keeps
 * the sprite already shown.
 */
namespace Pindora.Tests;

public class PictureHelperTests : EngineTest
{
    [IsolatedFact]
    public void Pictures_come_from_paths_and_a_wrong_path_changes_nothing_but_says_so()
    {
        Resources.Register("Test/Leaf", () => new Bitmap(40, 20));
        var image = new Image();
        var sprite = new SpriteRenderer();
        SceneObject thing = Scene.Create("thing").With(image, sprite);

        TarnCSUtils.ChangeImageGoSprite(thing, "Test/Leaf");
        // An Image gets a pivot at the corner and its rectangle takes the picture's 40 × 20 size,
        // whereas ChangeSpriteByPath centres the pivot at 0.5.
        Assert.Equal((Vector2.Zero, new Vector2(40, 20)), (image.Sprite?.Pivot, thing.Get<UiRect>()?.SizeDelta));
        Sprite? shown = image.Sprite;
        TarnCSUtils.ChangeImageGoSprite(thing, "Test/None");
        Assert.Same(shown, image.Sprite);

        TarnCSUtils.ChangeSpriteByPath(thing, "Test/Leaf");
        Assert.Equal(new Vector2(0.5f), sprite.Sprite?.Pivot);
        TarnCSUtils.ChangeSpriteByPath(thing, "Test/None");
        Assert.Equal(["texture is null, path : Test/None", "路径错误，没有找到图片！路径：Test/None"], Logged.Errors);
        Assert.Null(TarnCSUtils.GetSpriteByTexture(null));
    }

    [IsolatedFact]
    public void A_fullscreen_sprite_covers_the_cameras_view_on_each_axis()
    {
        AddCamera();
        SceneObject background = Scene.Add(new SceneObject("background") { LocalPosition = new(1, 2, 3) }
            .With(new SpriteRenderer { Sprite = new Sprite(new Bitmap(100, 200)) }));
        TarnCSUtils.FullscreenSprite(background);
        Assert.Equal(Vector3.Zero, background.Position);
        // Each axis has its own factor, so proportions are not kept: 100 × 7.68 = 768 and 200 ×
        // 5.12 = 1024 give a 3:4 area. The object is also moved to the origin.
        AssertNear(new Vector3(7.68f, 5.12f, 0), background.LocalScale);
    }
}
