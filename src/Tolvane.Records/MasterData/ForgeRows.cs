using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>Experience by equipment grade (entry grade - 1): <c>low</c> for quality L, <c>high</c> for the others.</summary>
public abstract class EquipExpRow
{
    public int level;
    public List<int> high = [];
    public List<int> low = [];

    public int For(Enums.Quality quality, int grade) => (quality == Enums.Quality.L ? low : high)[grade - 1];
}

/// <summary>The experience at which equipment reaches a reinforcement level.</summary>
public sealed class ForgeEquipsReinforceExpData : EquipExpRow;

/// <summary>The experience that sacrificing equipment of a reinforcement level gives.</summary>
public sealed class ForgeEquipsReinforceExpValueData : EquipExpRow;

/// <summary>The costs of sacrificing one piece of equipment of a grade: gold, then garnets.</summary>
public sealed class ForgeEquipsReinforcePriceData
{
    public int grade;
    public List<long> wealths = [];
    public List<long> prices = [];
}

/// <summary>The cost of the n-th reroll of random options, by equipment grade (entry grade - 1).</summary>
public sealed class OptionsChangeCostData
{
    public int count;
    public List<long> wealths = [];
    public List<long> prices = [];
}

/// <summary>The cost of upgrading equipment from a tier.</summary>
public sealed class ForgeEquipsUpgradeCostData
{
    public long uid;
    public int grade;
    public Enums.ForgeUpgradeType equipType;
    public Enums.Tier tier;
    public long materialItem;
    public int materialAmount;
    public long wealth;
    public int price;
}

/// <summary>The two costs of putting one special weapon of a grade into a combine.</summary>
public sealed class ForgeSpecialWeaponsCombineCostData
{
    public int grade;
    public long wealth_low;
    public long price_low;
    public long wealth_high;
    public long price_high;
}

/// <summary>The cost of evolving a special weapon; <c>materialSpecial</c> others are sacrificed.</summary>
public sealed class ForgeSpecialWeaponsEvolutionCostData
{
    public long uid;
    public List<Enums.Job> jobs = [];
    public int grade;
    public int materialSpecial;
    public long wealth;
    public int price;
    public long materialItem;
    public int materialAmount;
}

/// <summary>A general recipe for equipment of a grade and slot.</summary>
public sealed class ForgeEquipsManufactureData
{
    public long uid;
    public int grade;
    public Enums.EquipmentType equipType;
    public List<int> materialAmount = [];
    public List<long> lowMaterials = [];
    public List<long> highMaterials = [];
    public List<int> lowMaterialsAmount = [];
    public List<int> highMaterialsAmount = [];
    public int time;
    public long wealth;
    public int price;
}
