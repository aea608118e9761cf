namespace Tarvo.Client;

public sealed partial class UISkillbarSlot
{
    protected override Widget Build()
    {
        button = Slot(
                image = Image(),
                cooldownOverlay = Stack(cooldownText = Label(Theme.Overlay with { Size = 20 }).OneLine().Centered()).ClickThrough(),
                cooldownCircle = Image(HudIcons.SlotRim).Filled(FillMode.Clockwise, 0).Floating(),
                m_ImgAnimation = Box(Color.White).With(flash => flash.Alpha = 0),
                m_ArmedMark = Image(Chrome.Highlight).Floating().Margin(-4).Hidden(),
                m_KeyBindText = hotkeyText = Label(Theme.Overlay).OneLine().Max(48).At(Anchor.TopLeft, 2, 1))
            .Size(56).Sound(InterfaceSfxType.None).Tip(tooltip = Label(Theme.Small).Rich());
        button.Tagged("SkillbarSlot").Attach(out dragAndDropable).Attach(out InterfaceAudioTrigger sound);
        dragAndDropable.m_InterfaceAudioTrigger = sound;
        return button;
    }
}
