/*
 * Keeps the state of a player's units in two forms side by side: plain fields with inherited lists
 * of contributions, and R3 reactive properties that observers can subscribe to. The three unit
 * classes take their stat lists from UnitStatsMixin and add identity, progress and observables;
 * they hold data and compute nothing. No code in them carries a value from one form to the other,
 * so whoever changes a stat updates the field or list and also sets the matching property's Value.
 * Names that differ only in case, such as attack and Attack, are therefore separate storage.
 */
using R3;
using Tolvane.Utils;

namespace Tolvane.Model;

public sealed partial class UsersInventory
{
    /// <summary>An owned hero. Labels bind to its observable stats: a total, its base and its enhancement.</summary>
    public sealed class Hero : UnitStatsMixin
    {
        public string createdAt = "";
        public string expiredAt = "";
        /// <summary>
        /// Starts empty, so a hero that hasn't been filled in has no slot entries rather than false
        /// ones; check Count before indexing.
        /// </summary>
        public List<bool> badgeSlotState = [];
        public List<bool> supporterSlotState = [];
        public List<long> equips = [];
        public List<long> badges = [];
        public long uid;
        public long seedUid;
        public int level;
        public Enums.Tribe tribe;
        public Enums.Job job;
        public int explorationPower;
        public bool isLocked;
        public int exp;
        /// <summary>
        /// Grades 1 to 7 select a column in GradeColumns.ForGrade. The default 0 matches none of
        /// them, so such a lookup yields 0 instead of throwing.
        /// </summary>
        public int grade;
        public int enhanceExp;
        public int enhanceLevel;
        public long supporter;
        public int soulCost;
        public string heroName = "";
        public float cooltime;
        public bool isPermanentLocked;

        /// <summary>
        /// Assigning 5 to level leaves Level.Value as it was, 0 on a new hero, and notifies nobody
        /// until Level.Value is set too. Set Value rather than replacing the property object,
        /// because existing subscribers stay attached to the old one.
        /// </summary>
        public ReactiveProperty<int> Level { get; set; } = new();

        /// <summary>
        /// Total, base and enhancement are three independent values, and setting one notifies its
        /// subscribers at once. A handler on the total that also reads the base can therefore see
        /// the old base if the total is written first.
        /// </summary>
        public ReactiveProperty<int> CombatPower { get; set; } = new();
        public ReactiveProperty<int> CombatPowerBase { get; set; } = new();
        public ReactiveProperty<int> CombatPowerEnhanced { get; set; } = new();

        public ReactiveProperty<int> Attack { get; set; } = new();
        public ReactiveProperty<int> AttackBase { get; set; } = new();
        public ReactiveProperty<int> AttackEnhanced { get; set; } = new();

        public ReactiveProperty<int> Defence { get; set; } = new();
        public ReactiveProperty<int> DefenceBase { get; set; } = new();
        public ReactiveProperty<int> DefenceEnhanced { get; set; } = new();

        public ReactiveProperty<int> Hp { get; set; } = new();
        public ReactiveProperty<int> HpBase { get; set; } = new();
        public ReactiveProperty<int> HpEnhanced { get; set; } = new();

        public ReactiveProperty<float> Block { get; set; } = new();
        public ReactiveProperty<float> BlockBase { get; set; } = new();
        public ReactiveProperty<float> BlockEnhanced { get; set; } = new();

        public ReactiveProperty<float> MoveSpeed { get; set; } = new();
        public ReactiveProperty<float> MoveSpeedBase { get; set; } = new();
        public ReactiveProperty<float> MoveSpeedEnhanced { get; set; } = new();

        public ReactiveProperty<float> AvoidRate { get; set; } = new();
        public ReactiveProperty<float> AvoidRateBase { get; set; } = new();
        public ReactiveProperty<float> AvoidRateEnhanced { get; set; } = new();

        public ReactiveProperty<float> HitRate { get; set; } = new();
        public ReactiveProperty<float> HitRateBase { get; set; } = new();
        public ReactiveProperty<float> HitRateEnhanced { get; set; } = new();

        public ReactiveProperty<float> CriticalRate { get; set; } = new();
        public ReactiveProperty<float> CriticalRateBase { get; set; } = new();
        public ReactiveProperty<float> CriticalRateEnhanced { get; set; } = new();

        /// <summary>
        /// Its counterpart among the inherited lists is resistancePhysicalCCRate, so the two forms
        /// can't be paired by name alone; the same holds for the magical resistance and for Block,
        /// whose list is blockRate.
        /// </summary>
        public ReactiveProperty<float> PhysicalCCResistance { get; set; } = new();
        public ReactiveProperty<float> PhysicalCCResistanceBase { get; set; } = new();
        public ReactiveProperty<float> PhysicalCCResistanceEnhanced { get; set; } = new();

        public ReactiveProperty<float> MagicalCCResistance { get; set; } = new();
        public ReactiveProperty<float> MagicalCCResistanceBase { get; set; } = new();
        public ReactiveProperty<float> MagicalCCResistanceEnhanced { get; set; } = new();

        public ReactiveProperty<float> IncreaseDamageRate { get; set; } = new();
        public ReactiveProperty<float> IncreaseDamageRateBase { get; set; } = new();
        public ReactiveProperty<float> IncreaseDamageRateEnhanced { get; set; } = new();

        public ReactiveProperty<float> DecreaseMeleeDamageRate { get; set; } = new();
        public ReactiveProperty<float> DecreaseMeleeDamageRateBase { get; set; } = new();
        public ReactiveProperty<float> DecreaseMeleeDamageRateEnhanced { get; set; } = new();

        public ReactiveProperty<float> DecreaseRangeDamageRate { get; set; } = new();
        public ReactiveProperty<float> DecreaseRangeDamageRateBase { get; set; } = new();
        public ReactiveProperty<float> DecreaseRangeDamageRateEnhanced { get; set; } = new();
    }

    /// <summary>A commander; those still locked are listed too.</summary>
    public sealed class Commander : UnitStatsMixin
    {
        public string createdAt = "";
        public string expiredAt = "";
        public int grade;
        public int level;
        public int reinforces;
        public string name = "";
        public Enums.Tribe tribe;
        public Enums.Job job;
        /// <summary>
        /// An int, while UnitCommandersLevelupCostData.AmountFor returns a long: comparing the two
        /// widens this one, but subtracting the cost from it needs a cast.
        /// </summary>
        public int shard;
        public long shardUid;
        /// <summary>
        /// False by default. Being in a list of commanders doesn't prove ownership, so test this
        /// flag first.
        /// </summary>
        public bool owned;
        public long seedUid;
        public long uid;
        public int governancePower;
        public long skil1Uid;
        public long skill2Uid;
        public long skill3Uid;
        public long skill4Uid;

        /// <summary>
        /// Unlike a hero's, these have no separate base and enhancement; that split is found only
        /// in the inherited lists, as are the rates, which have no observable here.
        /// </summary>
        public ReactiveProperty<int> Attack { get; set; } = new();
        public ReactiveProperty<int> Defence { get; set; } = new();
        public ReactiveProperty<int> Hp { get; set; } = new();
        public ReactiveProperty<int> CombatPower { get; set; } = new();
        public ReactiveProperty<int> Level { get; set; } = new();
        public ReactiveProperty<int> GovernancePower { get; set; } = new();
    }

    /// <summary>A defence tower, locked or not; <c>members</c> are the master ids of the owned heroes of its tribe.</summary>
    public sealed class Tower : UnitStatsMixin
    {
        public long uid;
        public long seedUid;
        public Enums.Tribe tribe;
        public int level;
        public int grade;
        public bool owned;
        /// <summary>
        /// A master id names a kind of hero, so an entry can't tell apart two owned copies of that
        /// kind.
        /// </summary>
        public List<long> members = [];
        public string createdAt = "";
        public string expiredAt = "";

        /// <summary>
        /// Adding to the inherited combatPower list raises no notification; only setting Value to a
        /// different number does.
        /// </summary>
        public ReactiveProperty<int> CombatPower { get; set; } = new();
        public ReactiveProperty<int> Attack { get; set; } = new();
        public ReactiveProperty<int> Defence { get; set; } = new();
        public ReactiveProperty<int> Hp { get; set; } = new();
        public ReactiveProperty<int> Level { get; set; } = new();
    }
}
