/*
 * Stands between the ability view and the player's state. Reads go through Board to the user
 * service, so they follow whichever board was adopted last. The two requests block touches, send
 * the change through the repository, adopt the board in the answer and then tell the view to
 * redraw. The view must be told after Adopt, since it reads the board and its lines back from here
 * and from the user service.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Scene.Ability;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.MVP;

/// <summary>Reads the ability board from the player's state, unlocks its cells and resets it.</summary>
public sealed class AbilityPresenter(
    [Inject(nameof(IAbilityView))] IAbilityView _view, CriteriaService criteriaService, UserService userService,
    UserRepository repository, HttpManager httpManager)
{
    /// <summary>
    /// A snapshot of the unlocked cells, which goes stale when the board changes until
    /// ComputeGainAbilitie runs again.
    /// </summary>
    List<Abilitie> gainAbilities = [];

    public UsersAbilities Board => userService.user.status.abilities;

    public static Node GetSlotPrefab() => Templates.Build(AbilitySlot.Path);

    public List<Abilitie> GetAbilities() => Board.abilities;

    public bool EnoughUserSkillPoint(int point) => Board.availablePoints >= point;

    /// <summary>
    /// The line data holds positions in the list of abilities, which are turned into the abilities
    /// themselves. The line must be a key of that data, or the lookup fails.
    /// </summary>
    public List<Abilitie> GetLineData(int line) => userService.UserAbilityLineData[line].ConvertAll(cell => GetAbilities()[cell]);

    public List<Abilitie> GetGainAbilities() => gainAbilities;

    public void ComputeGainAbilitie() => gainAbilities = GetAbilities().FindAll(cell => cell.isUnlocked);

    /// <summary>In jewels.</summary>
    public float GetResetCost() => criteriaService.GetConstantClientData("user_ability_reset_cost").value;

    public void Request_Ability_Unlock(int index)
    {
        LoadingInstance.TouchBlock(true);
        httpManager.FromCoroutine(() => repository.PutAbilityUnlock(index, board =>
        {
            Adopt(board);
            Analytics.LogAttribute(board.abilities[index].uid);
        }).ThenShow(_ =>
        {
            // The cells are redrawn before the burst is played over the new one, and LineCheck
            // then starts comets for newly completed lines.
            _view.DataUpdate();
            _view.UnlockSlot(index);
            _view.LineCheck();
        }));
    }

    public void Request_Ability_Reset()
    {
        LoadingInstance.TouchBlock(true);
        httpManager.FromCoroutine(() => repository.PutAbilityReset(answer =>
        {
            Adopt(answer.result);
            userService.UpdateWealth(answer.wallet);
            Analytics.LogSpentWealth(answer.wallet, Analytics.MajorConsumePlace.Ability, Analytics.MinorConsumePlace.None);
        }).ThenShow(_ =>
        {
            // No DataUpdate is called here: the cells spin through random skills first, and
            // ShuffleEnd writes the new board.
            _view.Shuffle();
            _view.ClearLine();
        }));
    }

    void Adopt(UsersAbilities board)
    {
        // The board is replaced first, because ComputeGainAbilitie reads it through the same user
        // state.
        userService.user.status.abilities = board;
        userService.ComputUserSkill();
        ComputeGainAbilitie();
    }
}
