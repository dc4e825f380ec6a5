namespace Game.Ui.Meta.Shop;

/// <summary>A page, a block or an offer of the shop: a view that needs no arguments to build itself.</summary>
public abstract class ShopSection : Widget
{
    public abstract void BuildView();

    protected void AddSections(params IEnumerable<ShopSection> sections)
    {
        foreach (var section in sections)
            _viewBuilder.AddInnerView(this, section);
    }
}
