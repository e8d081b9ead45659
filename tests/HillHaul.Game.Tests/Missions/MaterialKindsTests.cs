/*
 * Checks how material numbers map to kinds and to the two loading stations, using the first and
 * last material of each kind.
 */
using HillHaul.Game.Missions;

namespace HillHaul.Game.Tests.Missions;

public class MaterialKindsTests
{
    /// <summary>
    /// Kinds 1 and 3 load at the belt; kinds 0, 2 and 4 at the crane.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(4, 0, false)]
    [InlineData(5, 1, true)]
    [InlineData(8, 1, true)]
    [InlineData(9, 2, false)]
    [InlineData(12, 2, false)]
    [InlineData(13, 3, true)]
    [InlineData(16, 3, true)]
    [InlineData(17, 4, false)]
    [InlineData(20, 4, false)]
    public void Kind_boundaries_decide_the_loading_station(int material, int kind, bool belt)
    {
        Assert.Equal(kind, MaterialKinds.KindOf(material));
        Assert.Equal(belt, MaterialKinds.IsBeltMaterial(material));
        Assert.Equal(!belt, MaterialKinds.IsCraneMaterial(material));
    }
}
