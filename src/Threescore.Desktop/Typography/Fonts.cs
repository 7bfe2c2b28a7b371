using FontStashSharp;

namespace Threescore.Desktop.Typography;

/// <summary>The text and icon fonts, rasterised at each size that is asked for.</summary>
internal sealed class Fonts(string folder) : IDisposable
{
    // Inter's own proportions, in ems.
    public const float Ascent = 0.969f;
    public const float CapHeight = 0.727f;
    private const float AscentToDescent = 1.21f;

    private readonly FontSystem regular = Load(folder, "inter/Inter-Regular.otf");
    private readonly FontSystem bold = Load(folder, "inter/Inter-Bold.otf");
    private readonly FontSystem italic = Load(folder, "inter/Inter-Italic.otf");
    private readonly FontSystem icons = Load(folder, "phosphor/Phosphor.ttf");

    private FontSystem[] All => [regular, bold, italic, icons];

    public SpriteFontBase Text(int size, bool isBold = false, bool isItalic = false) =>
        (isBold ? bold : isItalic ? italic : regular).GetFont(size * AscentToDescent);

    public SpriteFontBase Icons(int size) => icons.GetFont(size);

    /// <summary>Frees the glyphs of every size so far. No font that was handed out may be used again.</summary>
    public void ForgetSizes()
    {
        foreach (var system in All)
        {
            system.Atlases.ForEach(atlas => atlas.Texture?.Dispose());
            system.Reset();
        }
    }

    public void Dispose()
    {
        ForgetSizes();
        Array.ForEach(All, system => system.Dispose());
    }

    private static FontSystem Load(string folder, string file)
    {
        var system = new FontSystem(new FontSystemSettings { TextureWidth = 512, TextureHeight = 512 }) { DefaultCharacter = '□' };
        system.AddFont(File.ReadAllBytes(Path.Combine(folder, file)));
        return system;
    }
}
