using System.Security.Cryptography;

namespace Velmora.Tests.Engine.Storage;

public sealed class Sha256Tests
{
    // Around the ends of one and two blocks, where the padding takes another block or not.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(55)]
    [InlineData(56)]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(65)]
    [InlineData(119)]
    [InlineData(120)]
    [InlineData(100_003)]
    public void The_hash_is_the_standard_one(int length)
    {
        var data = new byte[length];
        new Random(length).NextBytes(data);

        Assert.Equal(SHA256.HashData(data), Sha256.HashData(data));
    }

    [Fact]
    public void The_hash_of_abc_is_the_published_one() => Assert.Equal(
        "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad",
        Convert.ToHexStringLower(Sha256.HashData("abc"u8)));
}
