/*
 * Opens the game type menu, presses one of its arrows and follows each box from slot to slot. A
 * box's currentIndex picks its target in gameTypeAllTargetObjs, which gives the place and size it
 * must reach once the turn has had time to finish. The same run then checks the selection and a
 * full circle in either direction.
 */
using Plorv.Game;

namespace Plorv.Tests.Game.Frontend;

public class GameTypeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void the_carousel_turns_a_slot_a_press_brings_the_next_box_to_the_front_and_three_go_full_circle(bool right)
    {
        using var m = new MenuFixture();
        var menu = m.menu;
        menu.fsmScript!.changeState<State_mainGUI_showGameTypeMenu>();
        m.seconds(0.5f);
        var boxes = menu.gameTypeAllBoxScripts;
        var start = boxes.Select(b => b.currentIndex).ToArray();
        var arrow = right ? menu.gameTypeRightButton! : menu.gameTypeLeftButton!;
        var step = right ? 1 : -1;

        arrow.raiseRelease();
        m.seconds(0.4f);
        for (var i = 0; i < boxes.Length; i++)
        {
            // Adding 3 before the second remainder keeps a left turn from going negative: from
            // slot 0, -1 % 3 is -1, then 2. A right turn from slot 2 gives 3 % 3, which is 0.
            var slot = ((start[i] + step) % 3 + 3) % 3;
            Assert.Equal(slot, boxes[i].currentIndex);
            Assert.Equal(menu.gameTypeAllTargetObjs[slot].localPosition, boxes[i].entity.localPosition);
            // The front box stands larger than the side ones: selecting it keeps the size its slot gives.
            Assert.Equal(menu.gameTypeAllTargetObjs[slot].localScale, boxes[i].entity.localScale);
        }
        var front = boxes.Single(b => b.currentIndex == GameTypeRotationBehaviour.frontSlot);
        Assert.Same(front.get<UIControllerSelector>(), m.nav.currentSelScript);
        Assert.Single(menu.allGameTypeMenuUIContainer, s => s.get<GameTypeRotationBehaviour>() is not null);

        // No frame runs between these two presses, so the second must count even though the first
        // turn has not moved yet. With the earlier press they make three steps over three slots,
        // back to the start.
        arrow.raiseRelease();
        arrow.raiseRelease();
        m.seconds(0.4f);
        Assert.Equal(start, boxes.Select(b => b.currentIndex));
        Assert.Equal(GameManager.gameMode.arcade, boxes.Single(b => b.currentIndex == 1).currentGameType);
    }
}
