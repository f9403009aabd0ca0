/*
 * Checks that a layer's number is its position in the name list, matched case-sensitively, with -1
 * for no match.
 */
namespace Pindora.Tests;

public class ObjectLayersTests
{
    [IsolatedFact]
    public void Layers_are_numbered_by_name_and_an_unknown_name_has_none()
    {
        ObjectLayers.Names.Add("Water");
        Assert.Equal(0, ObjectLayers.NameToLayer("Default"));
        Assert.Equal(1, ObjectLayers.NameToLayer("Water"));
        Assert.Equal(-1, ObjectLayers.NameToLayer("water"));
    }
}
