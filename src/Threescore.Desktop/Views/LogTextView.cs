using Threescore.Desktop.Typography;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;
using Threescore.Engine.Text;

namespace Threescore.Desktop.Views;

/// <summary>A log, set like a book. Only a page that has changed is set again, and only the lines in sight are drawn.</summary>
internal sealed class LogTextView(LogView log, ViewContext views) : View(log)
{
    // Some lines ask for no push of their own; they still come into view, at the slowest speed that the settings offer.
    private const float LeastPush = LogView.SlowestSpeed;

    private List<SetText> setPages = [];
    private IReadOnlyList<string> pages = [];
    private int setWidth;
    private Glide? glide;

    /// <summary>The colours that the log is drawn in.</summary>
    public IEnumerable<Color> Inks => setPages.SelectMany(page => page.Inks(views.Theme.Body, views.Colours, this.Ground())).Distinct();

    public override void InternalRender(RenderContext context)
    {
        var (area, ground, windowTop) = (ActualBounds, this.Ground(), this.WindowBounds().Top);
        foreach (var page in setPages)
        {
            if (windowTop + area.Y + page.Size.Y >= context.Scissor.Top && windowTop + area.Y <= context.Scissor.Bottom)
            {
                page.Draw(context, area, views.Theme.Body, views.Colours, ground);
                RuleHeadings(context, page, area);
            }

            area.Y += page.Size.Y;
        }
    }

    protected override void OnSync()
    {
        var unchanged = pages.Zip(log.Pages).TakeWhile(pair => pair.First == pair.Second).Count();
        var hasOnlyGrown = pages is [.., var last] && log.Pages.Count >= pages.Count && unchanged >= pages.Count - 1
            && log.Pages[pages.Count - 1].StartsWith(last, StringComparison.Ordinal);
        if (unchanged < Math.Max(pages.Count, log.Pages.Count))
        {
            setPages = [.. setPages.Take(unchanged)];
            InvalidateMeasure();
        }

        var hasGrown = !pages.SequenceEqual(log.Pages);
        pages = log.Pages;
        glide ??= new Glide(this.AndAncestors().OfType<Scroller>().First(), views.Animations);
        var velocity = log.SpendVelocity();
        if (!hasOnlyGrown)
        {
            glide.JumpToEnd();
        }
        else if (velocity > 0 || hasGrown)
        {
            glide.Push(Math.Max(velocity, LeastPush));
        }
    }

    protected override Point InternalMeasure(Point availableSize)
    {
        if (availableSize.X != setWidth)
        {
            setWidth = availableSize.X;
            setPages.Clear();
        }

        while (setPages.Count is var index && index < pages.Count)
        {
            // A blank line that ends one page is the gap before the next.
            var carried = index > 0 && Markup.ToPlain(pages[index - 1]).EndsWith('\n') ? "\n" : "";
            setPages.Add(Typesetter.Set(carried + pages[index], views.Theme.Fonts, views.Theme.Body, setWidth, readsOn: index > 0));
        }

        return new Point(setWidth, setPages.Sum(page => page.Size.Y));
    }

    private void RuleHeadings(RenderContext context, SetText page, Rectangle area)
    {
        foreach (var line in page.Lines.Where(line => line.EndsHeading))
        {
            var start = line.Width + views.Metrics.WideGap;
            var rule = new Rectangle(area.X + start, area.Y + line.Top + (line.Height / 2), area.Width - start, 1);
            views.Theme.Shapes.Fill(context, rule, views.Colours.Hairline);
        }
    }
}
