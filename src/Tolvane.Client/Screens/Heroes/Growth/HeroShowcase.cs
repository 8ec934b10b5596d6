/*
 * Show fills the plate and sets the hero's rig on the stand, keeping it in figure so that Cheer
 * can animate the hero shown last.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

/// <summary>A hero on a pedestal, under a plate with the name, tribe and job.</summary>
public sealed class HeroShowcase : Flow
{
    const float StandWidth = 320;

    readonly FigureStand heroSkeletonParent = new(StandWidth);
    readonly Label heroName = new(TextStyle.Title);
    readonly Image heroTribe = Decor.Picture(Sizes.IconL), heroJob = new Medal(Sizes.IconL);

    [Inject] readonly AssetService assetService = null!;

    /// <summary>
    /// Null until the first Show; a Cheer before that does nothing.
    /// </summary>
    Rig? figure;

    public HeroShowcase() : base(Axes.Y, Space.M) =>
        Centred().Holding(new Glass { Row(Space.M, heroTribe, heroName, heroJob) }, heroSkeletonParent);

    /// <summary>Puts an effect in front of the figure.</summary>
    public Flourish Adorn(Flourish effect) => heroSkeletonParent.Add(effect);

    public void Show(UsersInventory.Hero hero)
    {
        heroName.Text = hero.heroName;
        (heroTribe.Sprite, heroJob.Sprite) = (assetService.GetTribeImage(hero.tribe), assetService.GetJobImage(hero.job));
        // The cast requires the hero's asset to be a Rig; another type throws here.
        heroSkeletonParent.ShowFitted(figure = (Rig)assetService.GetHeroSkeleton(hero.seedUid));
    }

    public void Cheer()
    {
        figure?.Play(nameof(Enums.RigAni.win));
        // Queued behind the win animation, so that the figure goes back to a looping idle once it
        // has cheered.
        figure?.Playback.Queue(0, nameof(Enums.RigAni.idle), loop: true);
    }
}
