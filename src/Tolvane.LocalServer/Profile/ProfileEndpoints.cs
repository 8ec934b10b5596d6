using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The player's own record and name.</summary>
sealed class ProfileEndpoints : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.Get("/user/data", (player, request) => Account(player, request.Language));
        routes.Put("/user/name", (player, request) => Nicknames.Rename(player, request.Body<UsernameDTO>().new_username));
        routes.Get("/battles/scenario/cleared", (player, _) =>
            new ContainerList<ScenarioCleared> { container = player.User.battles.scenario.cleared });
    }

    /// <summary>The account as a sign-in loads it, with the mails in the reader's language.</summary>
    public static UserDTO Account(Player player, Enums.LanguageCode language)
    {
        player.Stats.Refresh();
        var account = Wire.Copy<UserDTO>(player.User);
        account.mailbox = player.Mail.Served(language);
        return account;
    }
}
