namespace Tolvane.Scene.Store;

/// <summary>What the package shop's presenter tells its screen.</summary>
public interface IShopSpecialView
{
    void SetShopUI();

    void ShopUIRefrash();

    void DataSet();
}
