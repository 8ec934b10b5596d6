using Tolvane.Model;

namespace Tolvane.Scene.Store;

/// <summary>What the black market's presenter tells its screen.</summary>
public interface IBlackMarketView
{
    void DataViewUi();

    void OnSuccessRefrashData(BlackMarketDTO dto);

    void OnSuccessPurchase(RewardDTO dto);

    void OnSuccessSlotOpen(int index);
}
