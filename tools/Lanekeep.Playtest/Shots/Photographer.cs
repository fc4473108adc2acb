using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanekeep.Playtest;

/// <summary>Writes what the player would see as PNG files, through the window's own renderer.</summary>
sealed class Photographer(OffscreenRenderer renderer, GameDriver game, string pathPrefix)
{
    /// <summary>A single line of text already has more, along its smoothed edges.</summary>
    const int FewestColors = 16;

    readonly DrawList _drawList = new();

    public int Count { get; private set; }

    /// <param name="settleSeconds">How long the game first runs on, so that what has just opened is at rest.</param>
    public void Take(string name, float settleSeconds = 0.5f)
    {
        game.Run(settleSeconds);
        using var picture = Write(name);
        Count++;
        if (ErrorLog.Entries.Count > 0)
            throw new PlayException(ErrorLog.Entries[0]);
        if (IsBlank(picture))
            throw new PlayException($"The shot \"{name}\" is blank.");
    }

    /// <summary>Shows where a play went wrong.</summary>
    public void TakeFailure() => Write("FAILED").Dispose();

    static bool IsBlank(SKBitmap picture)
    {
        var colors = new HashSet<uint>();
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()))
        {
            if (colors.Add(pixel) && colors.Count >= FewestColors)
                return false;
        }
        return true;
    }

    SKBitmap Write(string name)
    {
        Runtime.Draw(_drawList);
        var picture = renderer.Draw(_drawList);
        var path = $"{pathPrefix}-{name}.png";
        File.WriteAllBytes(path, Png.Encode(new Texture(name, picture.Width, picture.Height, () => picture.Bytes)));
        Console.WriteLine($"{path}  ({_drawList.Quads.Length} quads, {renderer.DrawCalls} draw calls)");
        return picture;
    }
}
