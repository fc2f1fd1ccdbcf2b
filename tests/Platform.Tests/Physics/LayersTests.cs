/*
 * Checks the two-way lookup between layer names and numbers, and the bit masks built from them,
 * where layer n is bit n.
 */
using Chairside.Platform.Physics;

namespace Chairside.Platform.Tests.Physics;

public class LayersTests
{
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("UI", 5)]
    [InlineData("Hideable", 8)]
    [InlineData("Player", 11)]
    public void The_game_layers_are_found_by_name_and_by_number(string name, int layer)
    {
        Assert.Equal(layer, Layers.NameToLayer(name));
        Assert.Equal(name, Layers.LayerToName(layer));
    }

    [Fact]
    public void Masks_are_built_from_names_and_unknown_names_are_refused()
    {
        // Hideable is layer 8 and Player layer 11, so the mask is 256 + 2048 = 2304.
        Assert.Equal((1 << 8) | (1 << 11), Layers.GetMask("Hideable", "Player"));
        Assert.False(Layers.Contains(Layers.AllBut(Layers.Player), Layers.Player));
        Assert.True(Layers.Contains(Layers.AllBut(Layers.Player), Layers.Hideable));
        Assert.Equal(-1, Layers.NameToLayer("Nowhere"));
        Assert.Equal("", Layers.LayerToName(30));
        Assert.Throws<ArgumentException>(() => Layers.GetMask("Hideable", "Nowhere"));
        // Player already names layer 11, so giving the name to 12 as well must throw.
        Assert.Throws<ArgumentException>(() => Layers.Define(12, "Player"));
    }
}
