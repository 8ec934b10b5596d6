using Tolvane.Model;

namespace Tolvane.Scene.Store;

/// <summary>What the currency shop's presenter tells its screen.</summary>
public interface IShopView
{
    void SetShopUI();

    void DataSet();

    void OnSuccessPurchase(RewardDTO dto);

    void OnFailPurchase(string error);
}
