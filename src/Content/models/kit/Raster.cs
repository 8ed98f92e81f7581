/*
 * Draws triangles in software into a grid finer than the picture, then averages the grid down to a
 * texture. The constructor rents and resets the two buffers, Fill is called once per triangle,
 * ToTexture reads the result, and Dispose hands the buffers back. Colours stay multiplied by their
 * alpha until the last step, so that blending and averaging are plain sums. Opaque triangles must
 * be filled before see-through ones, because Fill records a depth for both.
 */
using System.Buffers;

namespace Bathhouse.Content.Models;

/// <summary>A square of samples with depths, several to a pixel, that triangles are filled into.</summary>
internal sealed class Raster : IDisposable
{
    private const int SamplesAcrossPixel = 3;

    /// <summary>A thin brown line round the picture keeps white things visible on a pale card.</summary>
    private static readonly Vector4 Outline = new Vector4(0.36f, 0.23f, 0.16f, 1) * 0.6f;

    private readonly int size;
    private readonly float[] depths;

    /// <summary>With the colour multiplied by the alpha.</summary>
    private readonly Vector4[] samples;

    public Raster(int size)
    {
        // Side is worked out from this field, so it must be set before the buffers are rented.
        this.size = size;
        depths = ArrayPool<float>.Shared.Rent(Side * Side);
        samples = ArrayPool<Vector4>.Shared.Rent(Side * Side);
        // A rented array can be longer than asked for and hold old values, so the part in use is
        // reset. The greatest depth lets the first triangle through.
        depths.AsSpan(0, Side * Side).Fill(float.MaxValue);
        samples.AsSpan(0, Side * Side).Clear();
    }

    /// <summary>Its width and height in samples.</summary>
    public int Side => size * SamplesAcrossPixel;

    public void Dispose()
    {
        // The raster must not be used after this. A texture made earlier stays valid, as its
        // pixels are in an array of their own.
        ArrayPool<float>.Shared.Return(depths);
        ArrayPool<Vector4>.Shared.Return(samples);
    }

    /// <summary>Fills a triangle that faces the viewer, blending it by its alpha.</summary>
    public void Fill(Point a, Point b, Point c)
    {
        var (origin, first, second) = (a.Position, b.Position - a.Position, c.Position - a.Position);
        // Twice the signed area, positive when the corners run clockwise on screen with y pointing
        // down. Zero or less means a back face or a sliver, and leaving here also avoids dividing
        // by zero below.
        var area = first.X * second.Y - first.Y * second.X;
        if (area <= 0)
            return;

        // Limits the loops to samples that exist, since parts of a model may run off the picture.
        var min = Vector3.Max(Vector3.Min(origin, Vector3.Min(b.Position, c.Position)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(origin, Vector3.Max(b.Position, c.Position)), new Vector3(Side - 1));
        var (colour, towardsB, towardsC) = (a.Weighted, b.Weighted - a.Weighted, c.Weighted - a.Weighted);
        // How much the shares of b and c change for one sample along x and along y. With corners
        // (0, 0), (4, 0) and (0, 4) the area is 16, and each step right adds 0.25 to b's share.
        var (perX, perY) = (new Vector2(second.Y, -first.Y) / area, new Vector2(-second.X, first.X) / area);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            var rowShares = perY * (y + 0.5f - origin.Y);
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var shares = rowShares + perX * (x + 0.5f - origin.X);
                if (shares.X < 0 || shares.Y < 0 || shares.X + shares.Y > 1)
                    continue;

                // Smaller depths are nearer. At equal depth the later triangle is drawn over the
                // earlier one.
                var (index, depth) = (y * Side + x, origin.Z + first.Z * shares.X + second.Z * shares.Y);
                if (depth > depths[index])
                    continue;

                var sample = colour + towardsB * shares.X + towardsC * shares.Y;
                (samples[index], depths[index]) = (sample + samples[index] * (1 - sample.W), depth);
            }
        }
    }

    public Texture ToTexture()
    {
        var means = new Vector4[size * size];
        for (var i = 0; i < means.Length; i++)
            means[i] = SumOfPixel(i % size, i / size) / (SamplesAcrossPixel * SamplesAcrossPixel);

        var pixels = new byte[means.Length * 4];
        for (var i = 0; i < means.Length; i++)
        {
            // The outline goes under the picture, only as far as the pixel is still clear. An
            // empty pixel beside a full one ends with alpha 0.6.
            var sum = means[i] + Outline * (CoverAround(means, i) * (1 - means[i].W));
            if (sum.W <= 0)
                continue;

            // Divides the alpha back out, since the texture takes plain colours. Pixels without
            // cover were skipped above and stay zero.
            var colour = new Colour(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W);
            (pixels[i * 4], pixels[i * 4 + 1], pixels[i * 4 + 2], pixels[i * 4 + 3]) = colour.Pack();
        }

        return new Texture { Width = size, Height = size, Pixels = pixels };
    }

    private float CoverAround(Vector4[] means, int pixel)
    {
        // The top and bottom rows lack a neighbour above or below, so they get no outline and the
        // indexing stays inside the array.
        if (pixel < size || pixel >= means.Length - size)
            return 0;

        return Math.Min(1, means[pixel - 1].W + means[pixel + 1].W + means[pixel - size].W + means[pixel + size].W);
    }

    private Vector4 SumOfPixel(int x, int y)
    {
        var sum = Vector4.Zero;
        for (var row = 0; row < SamplesAcrossPixel; row++)
        {
            var first = (y * SamplesAcrossPixel + row) * Side + x * SamplesAcrossPixel;
            foreach (var sample in samples.AsSpan(first, SamplesAcrossPixel))
                sum += sample;
        }

        return sum;
    }

    /// <summary>A corner in samples from the top left, with its depth in z.</summary>
    public readonly record struct Point(Vector3 Position, Colour Colour)
    {
        public Vector4 Weighted => new Vector4(Colour.R, Colour.G, Colour.B, 1) * Colour.A;
    }
}
