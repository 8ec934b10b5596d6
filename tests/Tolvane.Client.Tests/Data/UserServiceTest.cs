using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Data;

/// <summary>A small account over small master data; a test adjusts either and then signs in.</summary>
public abstract class UserServiceTest : DataTest
{
    protected const long Archer = 31010302, Knight = 31010403, Queen = 35010301, Castle = 33992101, Sword = 11010101;

    protected readonly UserService service;

    protected readonly Criteria tables = new()
    {
        units =
        [
            new() { uid = Archer, job = Enums.Job.archer, tribe = Enums.Tribe.kingdom, soulcost = 30, attackDistance = 300 },
            new() { uid = Knight, job = Enums.Job.knight, tribe = Enums.Tribe.spirit },
            new() { uid = Queen, activeSkill2 = 77 },
            new() { uid = Castle, job = Enums.Job.tower },
            new() { uid = 34112101 },
        ],
        items_equips = [new() { uid = Sword, value1 = 10, value2 = 20, value3 = 30 }],
    };

    protected readonly UserDTO account = new()
    {
        status = { level = 1, abilities = { abilities = [.. Enumerable.Range(0, 25).Select(_ => new Abilitie())] } },
        wallet = [new() { seedUid = CODE.GOLD, amount = 1000 }],
        teams = [.. Enum.GetValues<Enums.TeamType>().Select(type => new UsersTeam { teamType = type, heroes = [1], tower = 40 })],
        inventory =
        {
            heroes = [new() { uid = 1, seedUid = Archer, grade = 2, attack = [900, 95, 5], equips = [10], badges = [20] }],
            equips = [new() { uid = 10, seedUid = Sword, tier = Enums.Tier.A }, new() { uid = 11, seedUid = Sword }],
            badges = [new() { uid = 20 }],
            commanders = [new() { uid = 30, seedUid = Queen }],
            towers = [new() { uid = 40, seedUid = Castle, tribe = Enums.Tribe.spirit, hp = [500] }],
            items = [new() { uid = 50, seedUid = CODE.EVO_Furi_L, amount = 5 }],
        },
    };

    protected UserServiceTest()
    {
        var criteria = new CriteriaService { Criteria = tables };
        var texts = new LocalizeService(criteria);
        texts.ParseLocalizeData(
            LocalizeServiceTests.Bundle([($"{Archer}:name", "Wrenna"), ("1:name", "Study"), ("2:name", "Haggle")]));
        Stage.Global.Bind<LocalizeService>().FromInstance(texts);
        service = new UserService(criteria, texts) { commonUI = new CommonUI() };
    }

    protected UsersInventory Owned => service.user.inventory;

    protected void SignIn() => service.ParseLoginData(account);

    protected long Counter(long id) => service.commonUI.GetWealth(id);
}
