/*
 * Records which page a subclass stands for, names its node after it and makes it fill its parent.
 */
namespace Dave.Client;

/// <summary>One of the shop's pages.</summary>
public abstract class ShopContentBase : Component
{
    protected ShopContentBase(ShopEnums.Page page)
    {
        Page = page;
        this.Named($"{page}Page").Fill();
    }

    public ShopEnums.Page Page { get; }
}
