/*
 * Holds the entries of the hero and equipment books and answers the views' queries by filtering
 * them. SetTableData has to run first: it loads both lists and creates the pools the views take
 * from. Request_Library_Data then fetches what the player has collected, which feeds the rates on
 * the covers and the two ownership checks.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Scene.Library;
using Tolvane.Service;
using static Tolvane.Utils.Enums;
using Unit = Tolvane.Model.Unit;

namespace Tolvane.MVP;

/// <summary>The two books, and which of their entries the player has collected. Every query gives a new list.</summary>
public sealed class LibraryPresenter(
    [Inject(nameof(ILibraryView))] ILibraryView view, CriteriaService criteriaService, UserRepository repository,
    HttpManager httpManager, BookPools pools)
{
    /// <summary>Null until the answer, and until then nothing counts as collected.</summary>
    LibraryDTO? libraryData;

    public List<Unit> FullUnitList { get; private set; } = [];
    public List<ItemsEquipsData> FullEquipList { get; private set; } = [];

    public void SetTableData()
    {
        // Only playable heroes of the listed tribes and jobs count, both as entries and as the
        // total behind the collected rate.
        FullUnitList = criteriaService.GetUnitDataList().FindAll(unit =>
            unit is { tribe: >= Tribe.kingdom and <= Tribe.elf, job: >= Job.warrior and <= Job.glider, isPlayable: true });
        FullEquipList = criteriaService.GetItemsEquipsDataList();
        pools.Create(LibraryBookSlot.Path, size: 10);
        pools.Create(HeroBookSlot.Path, size: 30);
        pools.Create(EquipBookSlot.Path, size: 30);
        pools.Create(EquipSpecialBookSlot.Path, size: 20);
    }

    public void Request_Library_Data()
    {
        LoadingInstance.TouchBlock(true);
        // The answer is stored for the ownership checks, then shown as percentages. The third rate
        // is a fixed 0.
        httpManager.FromCoroutine(() => repository.GetLibraryData(answer => libraryData = answer)
            .ThenShow(answer => view.SetHaveRate(
                Rate(answer.heroes, FullUnitList.Count), Rate(answer.equips, FullEquipList.Count), 0)));

        // The cast comes before the division, which would otherwise drop the fraction: 3 of 12
        // gives 0.25 * 100 = 25. It relies on the lists being loaded, so that entries isn't zero.
        static float Rate(List<long> collected, int entries) => (float)collected.Count / entries * 100;
    }

    /// <summary>
    /// Comparing with true turns the null of a missing answer into false.
    /// </summary>
    public bool IsHeroOwnerShip(long uid) => libraryData?.heroes.Contains(uid) == true;

    public bool IsEquipOwnerShip(long uid) => libraryData?.equips.Contains(uid) == true;

    public List<Unit> GetHeroTribeList(Tribe tribe) => FullUnitList.FindAll(unit => unit.tribe == tribe);

    public List<Unit> GetHeroGradeList(int grade) => FullUnitList.FindAll(unit => unit.borngrade == grade);

    /// <summary>
    /// The sort is stable, so heroes of one tribe keep their order from the full list.
    /// </summary>
    public List<Unit> GetHeroJobList(Job job) => [.. FullUnitList.Where(unit => unit.job == job).OrderBy(unit => unit.tribe)];

    public Unit? GetUnit(Tribe tribe, Job job) => criteriaService.GetUnitData(tribe, job);

    public List<ItemsEquipsData> GetEquipType(EquipmentType type) =>
        [.. FullEquipList.Where(item => item.equipType == type).OrderBy(item => item.grade)];

    /// <summary>
    /// Special weapons are left out even where their grade matches, as they have a grouping of
    /// their own by job.
    /// </summary>
    public List<ItemsEquipsData> GetEquipGrade(int grade) =>
    [
        .. FullEquipList
            .Where(item => item.grade == grade && item.equipType != EquipmentType.specials)
            .OrderBy(item => item.equipType),
    ];

    public List<ItemsEquipsData> GetEquipSpecialJob(Job job) =>
        FullEquipList.FindAll(item => item.job == job && item.equipType == EquipmentType.specials);
}
