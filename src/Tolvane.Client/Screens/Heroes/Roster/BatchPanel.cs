using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

/// <summary>The bar under the roster while heroes are picked to be sold, or to be decomposed.</summary>
public sealed class BatchPanel : Flow
{
    const int Grades = 6;
    const float TotalWidth = 170;

    readonly List<Button> gradeSelectList;
    readonly Price total;

    /// <param name="action">The stem of its texts' keys, such as "sell".</param>
    /// <param name="icon">The sign on its buttons.</param>
    /// <param name="currency">What the heroes bring.</param>
    public BatchPanel(string action, string icon, long currency) : base(Axes.X, Space.S)
    {
        QuestionKey = $"confirm:{action}";
        OpenButton = Buttons.Secondary($"{action}:name").WithIcon(icon);
        gradeSelectList = [.. Enumerable.Range(1, Grades).Select(GradeButton)];
        this.Holding(
            Row(Space.S, gradeSelectList),
            Spacer(),
            new Plate { (total = new Price(currency)) }.Sized(TotalWidth, Sizes.ButtonS),
            CloseButton = Buttons.Cancel("cancle:name").Named("CloseBatch"),
            RequestButton = Buttons.Danger($"{action}:name").WithIcon(icon).Named("Request"));
    }

    /// <summary>A whole grade was switched on or off.</summary>
    public event Action<int, bool>? GradeSwitched;

    /// <summary>It stands among the roster's own buttons.</summary>
    public Button OpenButton { get; }

    public Button CloseButton { get; }
    public Button RequestButton { get; }
    public string QuestionKey { get; }

    /// <summary>The picked heroes' uids, in the order picked.</summary>
    public List<long> Selection { get; } = [];

    public void Pick(long uid, bool isPicked)
    {
        if (!isPicked)
            Selection.Remove(uid);
        else if (!Selection.Contains(uid))
            Selection.Add(uid);
    }

    public void ShowTotal(long amount) => total.Amount.Text = amount.ToThousandsSeparator();

    /// <summary>Hides it, with nothing picked.</summary>
    public void Reset()
    {
        Hide();
        Selection.Clear();
        ShowTotal(0);
        foreach (var button in gradeSelectList)
        {
            ((Toggle)button).SetWithoutNotify(false);
            button.Find("Check")!.Hide();
        }
    }

    // A grade that is switched on is lit gold, as the inventory's are; "Check" keeps its state.
    Button GradeButton(int grade)
    {
        var check = new Node().Floating().Named("Check").Hidden();
        var tab = Tab.Grade(grade);
        tab.Changed += isOn => GradeSwitched?.Invoke(grade, check.Shown = isOn);
        return tab.Holding(check);
    }
}
