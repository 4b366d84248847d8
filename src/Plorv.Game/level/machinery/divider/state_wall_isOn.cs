namespace Plorv.Game;

/// <summary>The wall stands and hums; the hero's switch, <c>turnOff</c> and <c>turnOn</c> lead out of it.</summary>
public sealed class state_wall_isOn : FSM_GameState<WallSwitchBehaviourAdvanced>
{
    protected internal override void onActivate()
    {
        owner.startHum();
        owner.wallAnim.entity.setActive(true);
        // A drop blink cut short may have left the beam dimmed; a standing wall is at full strength.
        SpriteHelper.setSpriteAlpha(owner.wallAnim.renderer, 1);
        SpriteHelper.playClip(owner.wallAnim, WallSwitchBehaviourAdvanced.beamClip);
        SpriteHelper.playClip(owner.floorAnim, WallSwitchBehaviourAdvanced.plateWallUp);
    }
}
