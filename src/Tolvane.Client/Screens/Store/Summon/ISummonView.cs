/*
 * Takes the presenter's results once answers arrive: list sizes, pulled equipment or heroes,
 * rates, and the mileage state, which may be null.
 */
using Tolvane.Model;

namespace Tolvane.Scene.Store;

/// <summary>What the shrine's presenter tells its screen.</summary>
public interface ISummonView
{
    void LIstView(int equip, int hero, string endOfDay);

    void SummonEquipView(List<UsersInventory.Equip> data);

    void SummonHeroView(List<UsersInventory.Hero> data);

    void SummonProbable(ProbableDTO data);

    void MileageInit(MileageResponse? data);

    void MileageUpdate(MileageResponse? data);

    void IsMileageUpdate(bool value);
}
