using Tolvane.Repository;

namespace Tolvane.MVP;

/// <summary>The tutorial's stages are set up and reported like any other.</summary>
public sealed class TutorialBattlePresenter(IAdventureBattleView view, AdventureBattleRepository repository)
    : AdventureBattlePresenter(view, repository);
