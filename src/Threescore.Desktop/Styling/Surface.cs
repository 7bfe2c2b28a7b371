namespace Threescore.Desktop.Styling;

/// <summary>A widget's background. Text finds the surface that it lies on, and makes itself readable there.</summary>
internal sealed record Surface(Shapes Shapes, Color Fill, int Radius, Color? Outline, int OutlineWidth) : IBrush
{
    public void Draw(RenderContext context, Rectangle dest, Color color)
    {
        Shapes.Fill(context, dest, Fill, Radius);
        if (Outline is { } outline)
        {
            Shapes.Stroke(context, dest, outline, Radius, OutlineWidth);
        }
    }
}
