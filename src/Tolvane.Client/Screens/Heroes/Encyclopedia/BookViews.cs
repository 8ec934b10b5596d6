using R3;
using Tolvane.Model;
using Tolvane.MVP;
using Tolvane.Service;
using static Tolvane.Utils.Enums;
using Unit = Tolvane.Model.Unit;

namespace Tolvane.Scene.Library;

/// <summary>An open book: three ways of grouping its entries, and a section for each group.</summary>
public abstract class BookView : Component
{
    protected static readonly Job[] Jobs = [.. Enum.GetValues<Job>().Where(job => job is >= Job.warrior and <= Job.glider)];

    public ScrollView scroll = null!;

    [Inject] readonly LibraryScene scene = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly BookPools pools = null!;

    Toggle? latestToggle;

    protected LibraryPresenter presenter => scene.GetPresenter();

    public void ClearBookSlot()
    {
        foreach (var section in scroll.Content.Children)
            section.Get<LibraryBookSlot>()!.ClearSlot();
        pools.TakeBack(scroll.Content);
    }

    /// <summary>Builds a section for each of the groups whenever the toggle takes over from another.</summary>
    /// <param name="oneLine">Whether its names take a size smaller to stand on one line, as heroes' names do, rather than two lines at full size.</param>
    /// <param name="oneLineShrink">How much smaller at most its names go to stand on one line, where less than a hero's.</param>
    protected void Offer<T>(
        Toggle toggle, string logName, IEnumerable<T> groups, Func<T, string> title, Action<LibraryBookSlot, T> fill,
        bool oneLine = false, float? oneLineShrink = null) =>
        toggle.Values.Where(isOn => isOn && toggle != latestToggle).Subscribe(_ =>
        {
            latestToggle = toggle;
            ClearBookSlot();
            var names = oneLineShrink is { } most
                ? new LabelGroup { OneLineAStepSmaller = true, OneLineShrink = most, OneLineTogether = true }
                : new LabelGroup { OneLineAStepSmaller = oneLine };
            foreach (var group in groups)
            {
                var section = pools.Take<LibraryBookSlot>(LibraryBookSlot.Path, scroll.Content);
                section.Names = names;
                section.SetTitle(title(group));
                fill(section, group);
            }
            scroll.Offset = 0;
            Log.Diagnostic(logName);
        }).AddTo(this);

    protected string NameOf(string code) => localizeService.GetLocalizeName(code);

    protected string NameOf(Job job) => NameOf($"job_{job}");

    protected static string Starred(int grade) => $"★{grade}";

    // The equipment book's names go onto one line only where a step smaller does it: "Рунный клинок" beside "Рунный
    // шлем", while the longest keep their second line.
    protected const float OneStep = 0.05f + 0.001f;
}

/// <summary>Every hero, by tribe, grade or job.</summary>
public sealed class LibraryHeroBookView : BookView
{
    public Toggle tribeToggle = null!, gradeToggle = null!, jobToggle = null!;

    [Inject] readonly HeroBookInfo heroBookInfo = null!;

    public void ClickHeroInfo(Unit hero) => heroBookInfo.SetData(hero, isEquipBtn: true);

    protected override void OnCreated()
    {
        Offer(tribeToggle, "종족별", Enum.GetValues<Tribe>().Where(tribe => tribe is >= Tribe.kingdom and <= Tribe.elf),
            tribe => NameOf($"tribe_{tribe}"), (section, tribe) => section.SetHeroBook(presenter.GetHeroTribeList(tribe)), oneLine: true);
        Offer(gradeToggle, "등급별", [4, 3, 2, 1], Starred,
            (section, grade) => section.SetHeroBook(presenter.GetHeroGradeList(grade)), oneLine: true);
        Offer(jobToggle, "직업별", Jobs, NameOf, (section, job) => section.SetHeroBook(presenter.GetHeroJobList(job)), oneLine: true);
    }
}

/// <summary>All ordinary equipment by type or grade, and the special weapons by job.</summary>
public sealed class LibraryEquipBookView : BookView
{
    static readonly EquipmentType[] Types =
    [
        EquipmentType.weapon, EquipmentType.armor, EquipmentType.helmet,
        EquipmentType.earring, EquipmentType.necklace, EquipmentType.ring,
    ];

    public Toggle TypeToggle = null!, gradeToggle = null!, specialToggle = null!;

    [Inject] readonly EquipBookInfo equipBook = null!;
    [Inject] readonly EquipSpecialBookInfo equipSpecialBookInfo = null!;

    public void ClickEquipInfo(ItemsEquipsData data) => equipBook.SetData(data);

    public void ClickSpecialEquipInfo(ItemsEquipsData data) => equipSpecialBookInfo.SetData(data, isHeroBtn: true);

    protected override void OnCreated()
    {
        Offer(TypeToggle, "종류별", Types, type => NameOf($"{type}"),
            (section, type) => section.SetEquipBook(presenter.GetEquipType(type)), oneLineShrink: OneStep);
        Offer(gradeToggle, "등급별", [5, 4, 3, 2, 1], Starred,
            (section, grade) => section.SetEquipBook(presenter.GetEquipGrade(grade)), oneLineShrink: OneStep);
        Offer(specialToggle, "전용무기", Jobs, NameOf,
            (section, job) => section.SetEquipSpecialBook(presenter.GetEquipSpecialJob(job)));
    }
}
