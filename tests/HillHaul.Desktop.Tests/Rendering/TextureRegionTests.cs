using HillHaul.Desktop.Rendering;

namespace HillHaul.Desktop.Tests.Rendering;

public sealed class TextureRegionTests
{
    [Theory]
    [InlineData(0f, 0f, 0.25f, 0.75f)] // the picture's lower left is the region's bottom-left texel
    [InlineData(1f, 1f, 0.5f, 0.5f)] // its upper right is the region's top-right texel
    [InlineData(0.5f, 0.5f, 0.375f, 0.625f)]
    public void Points_from_the_lower_left_map_into_the_region(float u, float v, float tu, float tv)
    {
        var region = new TextureRegion(null!, 0.25f, 0.5f, 0.5f, 0.75f);

        var t = region.FromLowerLeft(u, v);

        Assert.Equal(tu, t.X, 5);
        Assert.Equal(tv, t.Y, 5);
        Assert.False(region.IsWholeTexture);
        Assert.True(new TextureRegion(null!, 0f, 0f, 1f, 1f).IsWholeTexture);
    }
}
