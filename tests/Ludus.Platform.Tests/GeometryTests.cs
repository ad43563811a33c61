using System.Numerics;
using System.Runtime.Intrinsics;

namespace Ludus.Platform.Tests;

public sealed class GeometryTests
{
    /// <summary>Colours and packed normals: bytes in their places, values cut to their low byte, negatives as their two's complement.</summary>
    [Theory]
    [InlineData(1, 2, 3, 4, 0x04030201u)]
    [InlineData(255, 0, 127, 128, 0x807F00FFu)]
    [InlineData(-1, -127, 0, 127, 0x7F0081FFu)]
    [InlineData(256, 261, 511, -256, 0x00FF0500u)]
    public void LowBytesCutEachValueToItsByteOnEveryProcessor(float x, float y, float z, float w, uint expected)
    {
        var values = new Vector4(x, y, z, w);
        Assert.Equal(expected, Geometry.LowBytes(values));
        Assert.Equal(expected, Geometry.OneByOne(Vector128.ConvertToInt32Native(values.AsVector128())));
    }
}
