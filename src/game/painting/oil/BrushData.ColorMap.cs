namespace Painter2D;

public sealed partial class BrushData
{
    private const string SeedCallId = "InvokeFunctionName";
    private const int CellsPerFrame = 15;

    public int ColorMapColumns => ColorMap.Length;

    public int ColorMapRows => ColorMap.Length == 0 ? 0 : ColorMap[0].Length;

    /// <summary>
    /// Seeds a disc of wet paint around a cell. The writes are spread over frames, fifteen cells a frame after the first fourteen,
    /// so that a large disc costs no single frame.
    /// </summary>
    public void PutCircleColorDotOnColorMap(int x, int y, uint radius, Color color, uint layers)
    {
        long limit = (long)radius * radius;
        int found = 0;
        float delay = 0;
        for (int i = 0; i < ColorMapColumns; i++)
        {
            for (int j = 0; j < ColorMapRows; j++)
            {
                if (((long)(j - y) * (j - y)) + ((long)(i - x) * (i - x)) > limit)
                    continue;
                found++;
                if (found % CellsPerFrame == 0)
                    delay = Time.Delta * found / CellsPerFrame;
                (int column, int row) = (i, j);
                Pindora.Game.KelUtil.InvokeFunction(() => ColorMap[column][row] = new ColorPoint(color, layers), delay, SeedCallId);
            }
        }
    }

    /// <summary>Sets every cell of a rectangle of the map at once.</summary>
    public void PutRectColorDotOnColorMap(uint xMin, uint yMin, uint xMax, uint yMax, Color color, uint layers)
    {
        for (uint i = xMin; i <= xMax && i < ColorMapColumns; i++)
        {
            for (uint j = yMin; j <= yMax && j < ColorMapRows; j++)
                ColorMap[i][j] = new ColorPoint(color, layers);
        }
    }

    /// <summary>Sets every cell from a picture, repeated over the map; row 0 of the map takes the picture's top row.</summary>
    public void PutTextureColorOnColorMap(Bitmap texture, uint layers)
    {
        for (int i = 0; i < ColorMapColumns; i++)
        {
            for (int j = 0; j < ColorMapRows; j++)
                ColorMap[i][j] = new ColorPoint(texture.GetPixel(i % texture.Width, texture.Height - 1 - (j % texture.Height)), layers);
        }
    }

    /// <summary>The cell under a canvas pixel, clamped to the map.</summary>
    public (int Column, int Row) CellAt(Vector3 pixel) =>
        (Math.Clamp((int)pixel.X / colorMapScale, 0, ColorMapColumns - 1), Math.Clamp((int)pixel.Y / colorMapScale, 0, ColorMapRows - 1));
}
