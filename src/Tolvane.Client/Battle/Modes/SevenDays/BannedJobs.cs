using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>The jobs that may not enter a day's dungeon, each with its sign and its name.</summary>
public sealed class BannedJobs(float signSize) : Flow(Axes.X, Space.M)
{
    const int Places = 2;

    public void Show(IEnumerable<Enums.Job> jobs)
    {
        DestroyChildren();
        this.Holding(jobs.Take(Places).Where(job => job != Enums.Job.all && Enum.IsDefined(job))
            .Select(job => Row(Space.XS, Sign(job), Labels.Body($"job_{job}:name"))));
    }

    Node Sign(Enums.Job job) =>
        new Medal(signSize) { Sprite = Sprites.Find(AssetService.HERO_JOB_ICON_BASE_PATH + job) }.Holding(
            Decor.Icon("close", signSize / 2).At(Anchor.BottomRight, Space.XS).Floating()
                .Set(cross => cross.Color = Palette.Ember));
}
