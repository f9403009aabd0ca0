/*
 * Checks the chain colour-mixing table against the content that GameContent.Register makes
 * loadable. One test walks the rows, building each row's template and comparing its rigs, panels
 * and picture paths with the row's comma-separated cells. The other looks at the gallery pictures
 * of a single artwork. Both load by path through Resources, so the registration has to come first.
 */
using Pindora.Content;

namespace Pindora.Tests;

public class ChainContentTests
{
    /// <summary>What the level relies on in each row's template: matching counts, the row's names on the rigs, and every picture.</summary>
    [IsolatedFact]
    public void Every_chain_row_finds_its_template_skins_animations_and_pictures()
    {
        GameContent.Register();
        foreach (P003ChainMixColor row in P003ChainMixColor.Dic().Values)
        {
            SceneObject art = Resources.Load<ObjectTemplate>(row.prefabPath)!.Instantiate(null);
            // Inactive rigs count too. The list order matters: chain i is paired below with drop
            // rig i and with child i of TipPanel.
            SkeletonAnimation[] chains = [.. art.Child("DrawCanvas")!.GetAllInChildren<SkeletonAnimation>(includeInactive: true)];
            SkeletonAnimation[] drops = [.. art.Child("DropColor")!.GetAllInChildren<SkeletonAnimation>(includeInactive: true)];
            string[] names = row.SkeAniName.Split(','), skins = row.SkeAniSkinName.Split(',');
            // A chain owns four names in a row, so chain 1 reads indexes 4 to 7. Offsets 0 and 2
            // must be animations of its drop rig, offsets 1 and 3 of its chain rig.
            Assert.Equal(4 * chains.Length, names.Length);
            Assert.Equal(chains.Length, drops.Length);
            Assert.Equal(chains.Length, art.Child("TipPanel")!.Children.Count);
            for (int chain = 0; chain < chains.Length; chain++)
            {
                Assert.True(chains[chain].Object.Children.Count >= 2 && art.Child("TipPanel")!.Children[chain].Children.Count == 2, row.key);
                Assert.All([names[4 * chain], names[(4 * chain) + 2]], name => Assert.NotNull(drops[chain].Rig.FindAnimation(name)));
                Assert.All([names[(4 * chain) + 1], names[(4 * chain) + 3]], name => Assert.NotNull(chains[chain].Rig.FindAnimation(name)));
                // Skins are not divided among the chains as the names are: both rigs of a chain
                // must know the row's whole list.
                Assert.All(skins, skin => Assert.True(chains[chain].Rig.Skins.ContainsKey(skin) && drops[chain].Rig.Skins.ContainsKey(skin), skin));
            }

            // Empty cells and entries drop out here, so a row may leave a picture out, but a path
            // that it does give must load with a width above zero.
            string[] pictures = [.. new[] { row.Pigments, row.finalProduct, row.stickerTexture, row.stickerFrontTexPath, row.stickerBackTexPath, row.penDrawDecorativePattern }
                .SelectMany(cell => cell.Split(',', StringSplitOptions.RemoveEmptyEntries)),
                .. Enumerable.Range(0, 3).Select(pigment => ChainContent.GalleryPath(row.key, pigment)),
                .. LevelTemplate.Dic().Values.Where(level => level.itemKey == row.key).Select(level => level.levelShadowPath)];
            Assert.All(pictures, path => Assert.True(Resources.Load<Texture>(path) is { Width: > 0 }, path));
            Assert.Equal(3, row.finalProduct.Split(',').Length);
            if (row.stickerFrontTexPath != "")
                Assert.Single(art.Child("stickerPosPanel")!.Children);
        }
    }

    /// <summary>Each pigment gives its own finished picture, in the size of the gallery's pictures there.</summary>
    [IsolatedFact]
    public void The_three_finished_pictures_of_an_artwork_differ_and_the_gallery_keeps_its_size()
    {
        GameContent.Register();
        Bitmap[] gallery = [.. Enumerable.Range(0, 3).Select(pigment => Resources.Load<Bitmap>(ChainContent.GalleryPath("item091", pigment))!)];
        Assert.All(gallery, picture => Assert.Equal((396, 464), (picture.Width, picture.Height)));
        // For a picture of 396 by 464 this reads the pixel at 99, 232; the three colours found
        // there must differ exactly, with no tolerance.
        Color middle(Bitmap picture) => picture.GetPixel(picture.Width / 4, picture.Height / 2);
        Assert.Equal(3, gallery.Select(middle).Distinct().Count());
        // Pigments count from zero and the picture names from one, so pigment 1 ends in 02.
        Assert.Equal("UI/Contents/Common/mainScene/091_02", ChainContent.GalleryPath("item091", 1));
    }
}
