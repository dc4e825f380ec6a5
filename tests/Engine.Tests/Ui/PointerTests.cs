/*
 * Plays pointer, wheel and key input through Hand and checks what the UI makes of it. The first
 * tests ask EventSystem directly which nodes lie under a point; the others send whole gestures and
 * look at the events heard, the scroll positions and the values of the controls. Callbacks and the
 * Listener write to _heard in the order they run, so one comparison covers both what happened and
 * when. Hand works in screen pixels, while positions of nodes are in canvas units.
 */
using Engine.Input;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class PointerTests : UiTestBase
{
    private readonly List<string> _heard = [];

    [Fact]
    public void HitsFollowDrawOrderAndSkipWhatIsClippedParkedOrDeaf()
    {
        // Everything here lies over the middle of the screen or reaches it, so a node missing from
        // the hits was left out for its own reason. The last box would cover the middle, but its
        // mask stands to the side and cuts it off there.
        Root.With(
            Box(300, 300, "Lifted").With(new Canvas { OverrideSorting = true, SortingOrder = 10 }),
            Box(300, 300, "Lower").With(Box(100, 100, "Child")),
            Box(300, 300, "Upper"),
            Box(300, 300).With(new CanvasGroup { BlocksRaycasts = false }),
            Box(300, 300).With(new Canvas { ReceivesInput = false }),
            Box(300, 300).Scaled(0),
            Box(300, 300).Hidden(),
            new RectNode { IsParking = true }.With(Box(300, 300)),
            new RectNode { AnchoredPosition = new(200, 0) }
                .With(new RectMask())
                .With(Box(900, 900))
        );

        List<Node> hits = [];
        EventSystem.RaycastAll(Middle, hits);

        // Topmost first: the sorting order lifts the first box above its later siblings, a later
        // sibling comes before an earlier one, and a child before its parent.
        Assert.Equal(["Lifted", "Upper", "Child", "Lower"], hits.Select(hit => hit.Name));
    }

    [Fact]
    public void OverUiMeansThatTheHitTestFindsSomething()
    {
        (string Name, Func<Node> Build)[] cases =
        [
            ("box", () => Box(300, 300)),
            ("deaf group", () => Box(300, 300).With(new CanvasGroup { BlocksRaycasts = false })),
            ("deaf canvas", () => Box(300, 300).With(new Canvas { ReceivesInput = false })),
            ("no target", () => new RectNode { Size = new(300, 300) }.With(new Image { RaycastTarget = false })),
            ("hidden", () => Box(300, 300).Hidden()),
            ("parked", () => new RectNode { IsParking = true }.With(Box(300, 300))),
            ("clipped", () => Clipping(Box(900, 900))),
            ("lifted out of a mask", () => Clipping(Box(900, 900).With(Lifted()))),
            (
                "lifted in a deaf group",
                () => new RectNode().With(new CanvasGroup { BlocksRaycasts = false }).With(Box(300, 300).With(Lifted()))
            ),
            ("lifted and hidden", () => Box(300, 300).With(new Canvas { OverrideSorting = true, Enabled = false })),
        ];

        List<string> over = [];
        foreach (var (name, build) in cases)
        {
            var node = Root.AddChild(build());
            // The quick question and the full hit test must agree in each case, whatever the
            // answer is.
            Assert.Equal(EventSystem.Raycast(Middle) is not null, EventSystem.IsOverUi(Middle));
            if (EventSystem.IsOverUi(Middle))
                over.Add(name);
            // Put away, or a box from this case would be hit in the next ones.
            node.SetActive(false);
        }

        // A canvas with its own sorting escapes the mask around it, but not the deaf group around
        // it.
        Assert.Equal(["box", "lifted out of a mask"], over);

        // The mask stands beside the middle while the content reaches over it, so only the
        // clipping keeps the content from being hit.
        static Node Clipping(Node content) =>
            new RectNode { AnchoredPosition = new(200, 0) }
                .With(new RectMask())
                .With(content);

        static Canvas Lifted() => new() { OverrideSorting = true, SortingOrder = 10 };
    }

    [Fact]
    public void APressBubblesUpAndClicksOnlyIfReleasedInside()
    {
        // The inner box takes the press but handles nothing, so what the listener hears has come
        // up from the child.
        var node = Root.AddChild(Box(300, 300).With(Box(100, 100)).With(new Listener(_heard)));
        var button = node.Add<Button>();
        button.Clicked += () => _heard.Add("button");

        Hand.Tap(Middle);
        Hand.Drag(Middle, Vector2.Zero);
        button.Interactable = false;
        Hand.Tap(Middle);

        // The first tap clicks both listener and button. The drag leaves the node before it is
        // released, so there is no click. The last tap still reaches the listener, but not the
        // button that is no longer interactable.
        Assert.Equal("down up click button down exit up down up click", string.Join(' ', _heard));
    }

    [Fact]
    public void ADragFromAButtonScrollsFlingsAndCancelsTheClick()
    {
        var list = AddList(() => _heard.Add("click"));

        Hand.Drag(Middle, Middle + new Vector2(0, 100));
        var released = list.Content.AnchoredPosition.Y;
        Run(300);

        // A pixel is three canvas units here, so a drag of 100 pixels moves the content by about
        // 300.
        Assert.InRange(released, 250, 350);
        // The content ran on after the release by its own speed, and has come to rest by now.
        Assert.True(list.Content.AnchoredPosition.Y > released + 100);
        Assert.Equal(Vector2.Zero, list.Velocity);
        Assert.Empty(_heard);
    }

    [Fact]
    public void AListSpringsBackToItsEnds()
    {
        var list = AddList();

        Hand.Drag(Middle, Middle - new Vector2(0, 100));
        // Dragged down at its top end, the list gives way past the end for as long as it is held.
        Assert.True(list.Content.AnchoredPosition.Y < 0);
        Run(90);
        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.01);

        // Zero is the bottom end, where the content stands at 8100; the wheel then pushes beyond
        // it.
        list.VerticalNormalizedPosition = 0;
        Hand.Wheel(Middle, -3);
        Run(60);
        Assert.Equal(8100, list.Content.AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void TheWheelScrollsAListAndPinchesTheWorld()
    {
        var list = AddList();
        var spread = 0f;
        // Adds up how far the two fingers move apart: the first finger's movement to the left
        // counts as growth, and so does the other's to the right.
        Touches.FingerUpdate += finger => spread += finger.ScreenDelta.X * (finger.Index == 0 ? -1 : 1);
        Touches.FingerTap += _ => _heard.Add("tap");

        Hand.Wheel(Middle, -2);
        Run(60);
        Assert.Equal(600, list.Content.AnchoredPosition.Y, 0.01);
        // The list used up the wheel, so the world saw no pinch.
        Assert.Equal(0, spread);

        // Away from the list, the wheel is played as two fingers moving apart, which must be
        // lifted at the end and not count as a tap.
        Hand.Wheel(new Vector2(20), 2);
        Run(60);
        Assert.InRange(spread, 190, 193);
        Assert.Empty(Touches.Fingers);
        Assert.Empty(_heard);
    }

    [Fact]
    public void FingersTellTapsFromSwipesAndKnowTheUi()
    {
        Root.With(Box(300, 300));
        Touches.FingerTap += finger => _heard.Add(finger.StartedOverUi ? "ui" : "world");
        Touches.FingerSwipe += _ => _heard.Add("swipe");

        Hand.Tap(Middle);
        Hand.Tap(new Vector2(20));
        // The same path in 5 frames is a swipe, and in 60 frames too slow for one; neither is a
        // tap.
        Hand.Drag(new Vector2(20), new Vector2(200), frames: 5);
        Hand.Drag(new Vector2(20), new Vector2(200), frames: 60);

        Assert.Equal(["ui", "world", "swipe"], _heard);
    }

    [Fact]
    public void ASliderFollowsThePointerAndATextFieldTakesKeysWhileFocused()
    {
        var slider = Root.AddChild(Box(600, 100)).Add<Slider>();
        var field = Root.AddChild(Box(600, 100).Placed(0, 600, 0)).Add<TextField>();

        Hand.Tap(field.RectNode);
        // The backspace removes the 8, which leaves 007.
        Hand.Type("008\b7");
        // The pointer moves 50 pixels, or 150 of the slider's 600 units, from the middle: 0.5 +
        // 0.25. Leaving the slider downwards does not matter. The press also takes the focus from
        // the field, so the x typed next is lost.
        Hand.Drag(Middle, Middle + new Vector2(50, -80));
        Hand.Type("x");

        Assert.Equal("007", field.Text);
        Assert.Equal(0.75, slider.Value, 0.001);
    }

    [Fact]
    public void ADropdownUnfoldsAndTakesTheChosenRow()
    {
        var rows = new RectNode().With(new ColumnLayout()).Placed(0, -600, 0);
        var dropdown = Root.AddChild(Box(600, 100).With(rows))
            .Add(new Dropdown { List = rows, RowTemplate = text => Box(600, 100, text) });
        dropdown.SetOptions(["Alpha", "Bravo"]);

        Hand.Tap(dropdown.RectNode);
        // Each row is named after its option by the template, and can be found by that name.
        Hand.Tap((RectNode)rows.Find("Bravo")!);

        Assert.Equal(1, dropdown.Value);
        // Choosing a row folds the list again.
        Assert.False(rows.ActiveSelf);
    }

    /// <summary>
    /// Notes the pointer events that reach its node in the list shared with the test, so that their
    /// order against the button's own callback can be seen.
    /// </summary>
    private sealed class Listener(List<string> heard)
        : Component,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler,
            IPointerExitHandler
    {
        public void OnPointerDown(PointerEventData eventData) => heard.Add("down");

        public void OnPointerUp(PointerEventData eventData) => heard.Add("up");

        public void OnPointerClick(PointerEventData eventData) => heard.Add("click");

        public void OnPointerExit(PointerEventData eventData) => heard.Add("exit");
    }
}
