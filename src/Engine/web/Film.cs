using SkiaSharp;

namespace LarderLane.Engine.Web;

/// <summary>A picture file from outside: one frame, or the frames of an animation.</summary>
public sealed class Film
{
    // A small file can unpack into far more memory than the game needs for everything else.
    private const long MostPixels = 16 << 20;
    private const float ShortestFrame = 0.04f;

    private readonly List<SKImage> m_Images = [];
    private readonly List<(Picture Picture, float Seconds)> m_Frames = [];

    /// <summary>Throws if the bytes are not a whole picture of a sensible size.</summary>
    public Film(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file)) ?? throw new InvalidDataException("Not a picture");
        var (width, height, count) = (codec.Info.Width, codec.Info.Height, Math.Max(codec.FrameCount, 1));
        if ((long)width * height * count > MostPixels)
            throw new InvalidDataException("The picture is too large");

        for (int i = 0; i < count; i++)
        {
            using var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (codec.GetPixels(pixels.Info, pixels.GetPixels(), new SKCodecOptions(i)) != SKCodecResult.Success)
                throw new InvalidDataException("The picture is damaged");

            var image = SKImage.FromBitmap(pixels);
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            float seconds = codec.GetFrameInfo(i, out var frame) ? frame.Duration / 1000f : 0;
            m_Images.Add(image);
            m_Frames.Add((new Picture(width, height, canvas => canvas.DrawImage(image, 0, 0, smooth)),
                MathF.Max(seconds, ShortestFrame)));
        }
    }

    public IReadOnlyList<(Picture Picture, float Seconds)> Frames => m_Frames;

    /// <summary>The first frame as a PNG file.</summary>
    public byte[] ToPng()
    {
        using var png = m_Images[0].Encode();
        return png.ToArray();
    }
}
