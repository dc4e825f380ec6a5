/*
 * Checks where layout puts nodes, in canvas units measured from the centre of the screen with y
 * upwards. Tests build small trees below Root, let a frame or an immediate RebuildLayout arrange
 * them, and compare the result with positions worked out by hand. The last test watches the memory
 * that unchanged frames allocate.
 */
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class LayoutTests : UiTestBase
{
    /// <summary>
    /// The canvas is never smaller than 1620 by 2880 in these cases, and the longer side grows. At
    /// 1280 by 720 the height needs 4 units a pixel, which makes the width 5120.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1620, 2880)]
    [InlineData(1280, 720, 5120, 2880)]
    [InlineData(540, 1200, 1620, 3600)]
    public void TheCanvasCoversAnyScreenAndAnchorsFollowIt(int width, int height, float unitsWide, float unitsHigh)
    {
        // The insets are left, top, right and bottom: 10 + 30 come off the width and 20 + 40 off
        // the height.
        var panel = Root.AddChild(new RectNode { Pivot = Anchor.TopRight }.Stretch(10, 20, 30, 40));

        Screen.Resize(width, height);
        Run(1);

        Assert.Equal(unitsWide - 40, panel.Size.X, 0.01);
        Assert.Equal(unitsHigh - 60, panel.Size.Y, 0.01);
        Assert.Equal(unitsHigh / 2 - 20, panel.WorldRect.YMax, 0.01);
    }

    [Fact]
    public void AWorldPositionSurvivesAResize()
    {
        var box = Root.AddChild(new RectNode { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopLeft });

        box.Position = new Vector3(100, 200, 0);
        box.Size = new Vector2(50);

        // The top left corner of the 1620 by 2880 canvas is at (-810, 1440), so x is 100 + 810 and
        // y is 200 - 1440.
        Assert.Equal(new Vector2(910, -1240), box.AnchoredPosition);
        Assert.Equal(new Vector3(100, 200, 0), box.WorldCenter);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndClosesUpBehindHiddenChildren()
    {
        var (icon, filler) = (Box(100, 100), Box(0, 100).With(new LayoutElement { FlexibleWidth = 1 }));
        Root.With(Box(1000, 200).With(new RowLayout { Spacing = 20, Padding = 50 }).With(icon, filler));
        Run(1);
        // Padding leaves -450 to 450. The icon takes 100 and the spacing 20, so the filler starts
        // at -330 and gets the remaining 780. With the icon hidden, its spacing goes too.
        Assert.Equal(new Rect(-330, -50, 780, 100), filler.WorldRect);

        icon.SetActive(false);
        Run(1);
        Assert.Equal(new Rect(-450, -50, 900, 100), filler.WorldRect);
    }

    [Fact]
    public void AFittedColumnGrowsWithWrappedTextOnAnImmediateRebuild()
    {
        var text = new RectNode().With(
            out var label,
            new Label
            {
                Text = "Spy",
                Style = new() { Wrap = true },
            }
        );
        var column = Box(400, 0)
            .With(new ColumnLayout { ExpandWidth = true, ControlHeight = true })
            .With(new SizeFitter { FitHeight = true })
            .With(Box(0, 100), text);
        Root.AddChild(column).RebuildLayout();
        // Without the box of 100, what remains is the height of one line of text.
        var line = column.Size.Y - 100;

        label.Text = "Surveillance intelligence interrogation";
        column.RebuildLayout();

        Assert.True(line > 0);
        // Each of the three long words takes a line of its own in a column 400 wide.
        Assert.Equal(100 + 3 * line, column.Size.Y, 0.01);
    }

    [Fact]
    public void AGridWrapsAndCentresItsLastRow()
    {
        var cells = Enumerable.Range(0, 4).Select(_ => new RectNode()).ToArray();
        var grid = Box(650, 0)
            .With(new GridLayout { CellSize = new(200), Spacing = new(10) })
            .With(new SizeFitter { FitHeight = true });
        Root.With(grid.With(cells));
        Run(1);

        // Three cells and two gaps take 620 of the 650, and a fourth would not fit. Two rows and
        // one gap make 410, and the single cell of the last row sits in the middle.
        Assert.Equal(410, grid.Size.Y);
        Assert.Equal(new Vector3(210, 105, 0), cells[2].WorldCenter);
        Assert.Equal(new Vector3(0, -105, 0), cells[3].WorldCenter);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        AddList().Content.Children[0].AddChild(new RectNode()).Add(new Label { Text = "Tarnwick" });
        var painter = new Painter();
        // The first frames may allocate while caches and buffers fill; only the frames after them
        // are measured.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Guards against passing because nothing was painted.
        Assert.False(painter.End().Vertices.IsEmpty);

        void Frames()
        {
            for (var i = 0; i < 10; i++)
            {
                Host.Step();
                painter.Begin();
                CanvasPainter.PaintAll(painter);
            }
        }
    }
}
