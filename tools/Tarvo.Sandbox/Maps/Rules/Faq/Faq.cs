namespace Tarvo.Sandbox;

/// <summary>The help: how this game is played. Each topic has its articles in a file; the keys named are the defaults.</summary>
public static partial class Faq
{
    public static readonly Topic[] Topics =
    [
        new(TopicId.Root, TopicId.None, new("Comment jouer", "How to play", "Cómo jugar", "Como jogar")),
        new(TopicId.Basics, TopicId.Root, new("Premiers pas", "First steps", "Primeros pasos", "Primeiros passos")),
        new(TopicId.Fighting, TopicId.Root, new("Combat", "Fighting", "Combate", "Combate")),
        new(TopicId.Belongings, TopicId.Root, new("Objets", "Items", "Objetos", "Itens")),
        new(TopicId.World, TopicId.Root, new("Le monde", "The world", "El mundo", "O mundo")),
        new(TopicId.People, TopicId.Root, new("Jouer ensemble", "Playing together", "Jugar juntos", "Jogar juntos")),
    ];

    public static readonly Article[] Articles = [.. Basics, .. Fighting, .. Belongings, .. World, .. People];
}
