namespace Tarvo.Sandbox;

/// <summary>Sends the help and the hints to whoever arrives. The client decides when to show them.</summary>
public sealed class HelpRule : MapRule
{
    public override void Arrive(Avatar avatar)
    {
        // On the tutorial's map the mascot already has its say.
        Hint[] hints = Map.Kind == eServerType.Tutorial ? [] : Hints.All;
        Player player = avatar.Player;
        player.CallTargetSendTutoTrigger(avatar.Connection, [.. hints.Select(hint => hint.ToTrigger())]);
        player.CallTargetSendTutoFaq(avatar.Connection, [.. hints.Select(hint => hint.ToText())], avatar.Language);
        player.CallTargetSendFaqCategories(avatar.Connection, [.. Faq.Topics.Select(topic => topic.ToRecord())]);
        player.CallTargetSendFaqArticles(avatar.Connection, [.. Faq.Articles.Select(article => article.ToRecord())]);
        player.CallTargetBuildTreeAt(avatar.Connection);
    }
}
