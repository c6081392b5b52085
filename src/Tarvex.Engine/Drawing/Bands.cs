using System.Runtime.ExceptionServices;

namespace Tarvex.Engine;

/// <summary>
/// Copies a large picture onto a window's pixels in bands of rows, on spare cores at once. A picture as large as the
/// window is bound by memory, not by the drawing library, and a full-screen fade lays one or two of them each frame.
/// </summary>
static class Bands
{
    /// <summary>
    /// Below this many pixels the threads cost more than they spare on a busy machine: a whole window of 720 x 1280 is
    /// copied in well under a millisecond, and a helper held up for a moment costs more than that.
    /// </summary>
    const long SmallestCopy = 1_500_000;

    /// <summary>More bands than threads, so that a thread held up by other work leaves less for the rest to wait on.</summary>
    const int BandsPerThread = 3;

    /// <summary>Helpers of their own, since the pool's threads may all be painting sprites that take far longer.</summary>
    static readonly Lazy<Helpers> helpers = new(() => new Helpers(Math.Min(Environment.ProcessorCount, 4) - 1));

    /// <summary>
    /// Draws an image on whole pixels, faded by the alpha of a colour, as drawing it on the canvas as it stands would.
    /// Each pixel goes through the same steps as in one pass, so the pixels are the same.
    /// </summary>
    /// <returns>Whether it did; otherwise the caller draws as usual, as for a canvas whose pixels cannot be reached,
    /// that has a layer open or a clip that is not a box, or a small picture.</returns>
    public static bool Copy(SKCanvas canvas, bool inLayer, SKImage image, int x, int y, SKColor color)
    {
        int threads = Math.Min(Environment.ProcessorCount, 4);
        if (threads < 2 || inLayer || !canvas.TotalMatrix.IsIdentity || !canvas.IsClipRect || canvas.Surface is not { } surface)
            return false;
        var area = SKRectI.Intersect(canvas.DeviceClipBounds, SKRectI.Create(x, y, image.Width, image.Height));
        if ((long)area.Width * area.Height < SmallestCopy)
            return false;
        using var pixels = surface.PeekPixels();
        if (pixels == null || !SKRectI.Create(pixels.Width, pixels.Height).Contains(area))
            return false;

        var job = new Job(pixels, image, area, x, y, color, threads * BandsPerThread);
        helpers.Value.Offer(job);
        job.Work();
        job.AwaitHelpers();
        job.ThrowIfFailed();
        return true;
    }

    /// <summary>Threads that sleep until a copy is offered and then take bands of it, beside the thread that offered it.</summary>
    sealed class Helpers
    {
        readonly SemaphoreSlim wake = new(0);
        readonly int count;

        /// <summary>The copy last offered. A helper that wakes late finds it done, or a later one, and either is harmless.</summary>
        Job? offered;

        public Helpers(int count)
        {
            this.count = count;
            for (int i = 0; i < count; i++)
                new Thread(Run) { IsBackground = true, Name = "Copying bands" }.Start();
        }

        public void Offer(Job job)
        {
            Volatile.Write(ref offered, job);
            wake.Release(count);
        }

        void Run()
        {
            while (true)
            {
                wake.Wait();
                Volatile.Read(ref offered)?.Work();
            }
        }
    }

    sealed class Job(SKPixmap pixels, SKImage image, SKRectI area, int x, int y, SKColor color, int bands)
    {
        readonly IntPtr address = pixels.GetPixels();
        readonly SKImageInfo info = pixels.Info;
        readonly int rowBytes = pixels.RowBytes;
        int claimed = -1, drawn;

        /// <summary>The first band's failure, which the thread that offered the copy throws once every band has ended: on a
        /// helper it would end the process, and a caller that threw at once would leave helpers writing pixels it gave up.</summary>
        Exception? failed;

        /// <summary>Draws bands until none is left. A helper that starts late finds none and touches no pixel.</summary>
        public void Work()
        {
            for (int band; (band = Interlocked.Increment(ref claimed)) < bands;)
            {
                try
                {
                    Draw(band);
                }
                catch (Exception error)
                {
                    Interlocked.CompareExchange(ref failed, error, null);
                }
                finally
                {
                    Interlocked.Increment(ref drawn);
                }
            }
        }

        public void ThrowIfFailed()
        {
            if (failed != null)
                ExceptionDispatchInfo.Throw(failed);
        }

        /// <summary>Waits for the bands that helpers took and are still drawing, a fraction of a millisecond each.</summary>
        public void AwaitHelpers() => SpinWait.SpinUntil(() => Volatile.Read(ref drawn) == bands);

        void Draw(int band)
        {
            int top = area.Top + area.Height * band / bands, bottom = area.Top + area.Height * (band + 1) / bands;
            if (bottom <= top)
                return;
            using var surface = SKSurface.Create(info.WithSize(info.Width, bottom - top), address + top * rowBytes, rowBytes);
            var canvas = surface.Canvas;
            canvas.Translate(0, -top);
            canvas.ClipRect(new SKRect(area.Left, top, area.Right, bottom));
            using var paint = new SKPaint
            {
                IsAntialias = true,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
                Color = color,
            };
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default, paint);
        }
    }
}
