namespace Threescore.Desktop.Typography;

/// <summary>How a text looks where its markup does not say otherwise. <see cref="Size"/> is the height of an em in pixels.</summary>
internal readonly record struct TextLook(int Size, Color Ink, bool Bold = false, bool Centred = false);
