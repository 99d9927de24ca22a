using Tarnwick.Desktop;

namespace Tarnwick.Tests;

/// <summary>What textures are made of before they reach the graphics card.</summary>
public sealed class TextureTests
{
    [Fact]
    public void Mipmaps_halve_each_side_down_to_one_texel_and_average_the_squares_of_four()
    {
        // Six by four: a red left half, a clear right half, one white texel in the top right corner.
        var top = new uint[6 * 4];
        for (var i = 0; i < top.Length; i++)
            top[i] = i % 6 < 3 ? 0xFF0000FF : 0;
        top[^1] = 0xFFFFFFFF;

        var (texels, count) = GpuTexture.Mipmaps(top, 6, 4, GpuTexture.Average);

        Assert.Equal(3, count);
        Assert.Equal(6 * 4 + 3 * 2 + 1, texels.Length);
        Assert.Equal(top, texels[..24]);
        // The middle column of the second level straddles the halves, and the last takes a quarter of the white.
        Assert.Equal<uint>([0xFF0000FF, 0x80000080, 0, 0xFF0000FF, 0x80000080, 0x40404040], texels[24..30]);
        // An odd side loses its last column on the way down.
        Assert.Equal(0xC00000C0u, texels[30]);
    }

    [Theory]
    [InlineData(0xFFFFFFFFu, 0xFFFFFFFFu, 0xFFFFFFFFu, 0xFFFFFFFFu, 0xFFFFFFFFu)]
    [InlineData(0x01020304u, 0x01020304u, 0x01020304u, 0x01020304u, 0x01020304u)]
    [InlineData(0xFF000000u, 0x00FF0000u, 0x0000FF00u, 0x000000FFu, 0x40404040u)]
    [InlineData(0x00000001u, 0x00000001u, 0u, 0u, 0x00000001u)]
    public void Each_byte_of_a_colour_is_averaged_apart(uint a, uint b, uint c, uint d, uint average) =>
        Assert.Equal(average, GpuTexture.Average(a, b, c, d));

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(5, 5)]
    [InlineData(64, 65)]
    [InlineData(96, 96)]
    public void A_mask_side_that_is_a_power_of_two_is_lengthened(int side, int padded) =>
        Assert.Equal(padded, GpuMask.PaddedSide(side));

    [Fact]
    public void A_lengthened_mask_repeats_its_last_texel_and_row()
    {
        var padded = new byte[3 * 3];

        GpuMask.Pad([1, 2, 3, 4], 2, padded, 3);

        Assert.Equal<byte>([1, 2, 2, 3, 4, 4, 3, 4, 4], padded);
    }
}
