namespace Tarvo.Sandbox;

// The ways of telling a player something. Until its client has started the character, there is no screen to show it on.
public sealed partial class Avatar
{
    public static readonly Color BadNews = Color.Hex(0xEB4D4D);
    public static readonly Color GoodNews = Color.Hex(0xFFD959);

    private const int NoticeSeconds = 2;

    private Player? Screen => HasArrived ? Player : null;

    /// <summary>A short notice in the middle of the screen, such as why something was refused.</summary>
    public void Tell(GossipTextStructList text) => Screen?.CallTargetShowPanelWithoutButton(Connection, Say(text), NoticeSeconds);

    /// <summary>A line of floating text, in a colour such as <see cref="BadNews"/>.</summary>
    public void Float(GossipTextStructList text, Color colour) => Float(Say(text), colour);

    public void Float(string text, Color colour) =>
        Screen?.CallTargetSendFloatingText(Connection, text, colour.R / 255f, colour.G / 255f, colour.B / 255f);

    /// <summary>A line of floating text that stays longer than the usual two seconds.</summary>
    public void Float(GossipTextStructList text, Color colour, int seconds) =>
        Screen?.CallTargetSendTimedFloatingText(Connection, Say(text), colour.R / 255f, colour.G / 255f, colour.B / 255f, seconds);

    /// <summary>The banner at the top of the screen; null takes it down.</summary>
    public void Banner(GossipTextStructList? text) =>
        Screen?.CallTargetSendGenericTextIndicator(Connection, text is not null, text is { } shown ? Say(shown) : "");

    /// <summary>A card at the side of the screen.</summary>
    public void Announce(eInfoBubbleType type, GossipTextStructList title, GossipTextStructList text) =>
        Announce(type, title, Say(text));

    public void Announce(eInfoBubbleType type, GossipTextStructList title, string text) =>
        Screen?.CallTargetInfoBubble(Connection, (byte)type, Say(title), text);

    public void Play(InterfaceSfxType sound) => Screen?.CallTargetPlayerSoundInterface(Connection, sound);
}
