namespace Pebblemarch.Engine;

/// <summary>A picture read from the bytes of an image file such as PNG or JPEG, fitted into its box.</summary>
/// <remarks>A painter that cannot read the bytes draws nothing.</remarks>
public sealed class PictureSprite(byte[] encoded, Vector2 nativeSize) : Sprite(nativeSize)
{
    public ReadOnlyMemory<byte> Encoded { get; } = encoded;
}
