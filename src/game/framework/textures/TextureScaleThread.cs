namespace Foundation;

/// <summary>Resizes and tints a texture, with one band of rows for each processor.</summary>
public static class TextureScaleThread
{
    public static Texture Point(Texture tex, int newWidth, int newHeight, Color color) =>
        ThreadedScale(tex, newWidth, newHeight, color, useBilinear: false);

    public static Texture Bilinear(Texture tex, int newWidth, int newHeight, Color color) =>
        ThreadedScale(tex, newWidth, newHeight, color, useBilinear: true);

    /// <summary>Blocks until every band is done, and throws what a band threw.</summary>
    public static Texture ThreadedScale(Texture tex, int newWidth, int newHeight, Color color, bool useBilinear)
    {
        var result = new Texture(newWidth, newHeight);

        // Bilinear sampling also reads the next column and row, so it stops one short.
        var margin = useBilinear ? 1 : 0;
        var (ratioX, ratioY) = ((float)(tex.Width - margin) / newWidth, (float)(tex.Height - margin) / newHeight);

        InBands(newHeight, y =>
        {
            for (var x = 0; x < newWidth; x++)
            {
                var sample = useBilinear
                    ? TextureScale.SampleBilinear(tex, x * ratioX, y * ratioY)
                    : tex.GetPixel((int)(x * ratioX), (int)(y * ratioY));
                result.Pixels[y * newWidth + x] = (sample * color).Premultiplied.Packed;
            }
        });
        return result;
    }

    // The calling thread takes the last band, which also has the rows that do not divide evenly.
    private static void InBands(int rows, Action<int> doRow)
    {
        var bands = Math.Max(Math.Min(Environment.ProcessorCount, rows), 1);
        var height = rows / bands;
        var work = new Task[bands];
        for (var band = 0; band < bands; band++)
        {
            var isLast = band == bands - 1;
            var (start, end) = (band * height, isLast ? rows : (band + 1) * height);
            work[band] = new Task(() => DoRows(start, end), isLast ? default : TaskCreationOptions.LongRunning);
            if (isLast) work[band].RunSynchronously(TaskScheduler.Default);
            else work[band].Start(TaskScheduler.Default);
        }

        Task.WhenAll(work).GetAwaiter().GetResult();

        void DoRows(int start, int end)
        {
            for (var y = start; y < end; y++) doRow(y);
        }
    }
}
