namespace Game.Tutorials.Targets;

/// <summary>Moves a UI element under another parent and leaves a placeholder, so that its layout does not collapse.</summary>
public sealed class HardTutorialRectProxySwapper(RectNode targetRect, Node newParent)
{
    private readonly RectNode _proxyRect = new(targetRect.Name);
    private readonly Vector3 _scale = targetRect.LocalScale;

    public void SwapToNewParent()
    {
        var size = targetRect.Size;
        _proxyRect.Add(
            new LayoutElement
            {
                PreferredWidth = size.X,
                PreferredHeight = size.Y,
                IgnoreLayout = targetRect.Get<LayoutElement>()?.IgnoreLayout ?? false,
            }
        );
        TakePlace(_proxyRect, targetRect);

        // Anchors mean something else in the new parent, so the element is pinned to the size and place it has now.
        var position = targetRect.Position;
        targetRect.AnchorMin = targetRect.AnchorMax = Anchor.Center;
        targetRect.Size = size;
        targetRect.SetParent(newParent, keepWorldPose: true);
        targetRect.Position = position;
        targetRect.SetAsFirstSibling();
    }

    /// <summary>Follows the placeholder when the layout that the element came from moves.</summary>
    public void UpdateTargetRectPos() => targetRect.Position = _proxyRect.Position;

    public void SwapBack()
    {
        // An element that its view has sent back to a pool meanwhile stays there.
        if (!targetRect.IsDestroyed && targetRect.Parent == newParent && _proxyRect.Parent is not null)
        {
            TakePlace(targetRect, _proxyRect);
            targetRect.LocalScale = _scale;
        }
        _proxyRect.DestroyNow();
    }

    private static void TakePlace(RectNode node, RectNode of)
    {
        node.SetParent(of.Parent);
        node.SiblingIndex = of.SiblingIndex;
        (node.Pivot, node.AnchorMin, node.AnchorMax) = (of.Pivot, of.AnchorMin, of.AnchorMax);
        (node.SizeDelta, node.AnchoredPosition) = (of.SizeDelta, of.AnchoredPosition);
    }
}
