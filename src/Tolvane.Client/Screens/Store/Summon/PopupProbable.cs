/*
 * Shows a summon's rates: SetGradeRate fills the totals by grade, and SetScroll sizes and refills
 * the list of single results.
 */
using Tolvane.Manager;
using Tolvane.Model;

namespace Tolvane.Scene.Store;

/// <summary>The odds of one summon: by grade, and result by result.</summary>
public sealed class PopupProbable : Component
{
    public RecyclingList list = null!;

    /// <summary>From grade 1 up.</summary>
    public Label[] gradeTexts = [];

    public void SetScroll(int count)
    {
        list.TotalCount = count;
        list.RefillCells();
    }

    public void SetGradeRate(ProbableDTO dto)
    {
        foreach (var (index, text) in gradeTexts.Index())
        {
            // Label 0 stands for grade 1. Rates of 1.5 and 2.25 in one grade add up to 3.75%, a
            // sum of 3 prints as 3%, and a grade without rows as 0%.
            double rate = dto.probables.Where(row => row.grade == index + 1).Sum(row => (double)row.rate);
            text.Text = string.Create(Numbers.Culture, $"{rate:0.##}%");
        }
    }

    protected override void OnCreated() => ((Popup)Node).CloseButton.OnClick(() => GManager.instance.OnClosePopup());
}
