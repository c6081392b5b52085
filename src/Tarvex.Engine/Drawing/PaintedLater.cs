namespace Tarvex.Engine;

/// <summary>
/// A picture recorded as drawing commands on the game's thread, where the nodes may be read, and laid on pixels on
/// another, so that the frame that asks for it pays only for the recording.
/// </summary>
static class PaintedLater
{
    /// <param name="info">The size and kind of the pixels laid.</param>
    /// <param name="draw">Draws the picture, at once, on a canvas whose first pixel is the picture's.</param>
    /// <returns>What ends with the pixels, or with none where no surface of that kind can be made.</returns>
    internal static Task<SKImage?> Paint(SKImageInfo info, Action<SKCanvas> draw)
    {
        SKPicture picture;
        using (var recorder = new SKPictureRecorder())
        {
            draw(recorder.BeginRecording(SKRect.Create(info.Width, info.Height)));
            picture = recorder.EndRecording();
        }

        return Task.Run(() =>
        {
            using (picture)
            {
                using var surface = SKSurface.Create(info);
                if (surface == null)
                    return null;
                surface.Canvas.DrawPicture(picture);
                return surface.Snapshot();
            }
        });
    }
}
