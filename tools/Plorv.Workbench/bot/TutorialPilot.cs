using Plorv.Game;

namespace Plorv.Workbench;

/// <summary>Plays the tutorial level by its keys, lesson by lesson, as a new player would: Space through the comic,
/// right to walk, the dash key when asked, Return through the talks, fire held under the mugs (moving to meet the
/// next one coming down), the powerup key once the button is ready, and right through the open gate.</summary>
public sealed class TutorialPilot(StartLevelStateManager director, KeyHands hands)
{
    /// <summary>Close enough to a mug's line to stand and fire.</summary>
    const float underMug = 40;

    /// <summary>How far ahead of a mug the hero aims to stand, in seconds of its flight.</summary>
    const float leadSeconds = 0.35f;

    int decisions;

    /// <summary>Acts on a decision frame; between decisions the keys stay as they are.</summary>
    public void decide()
    {
        decisions++;
        if (
            LevelManager.Instance?.zovadCtrlScript is not { } hero
            || director.fsmManager?.currentState is not { } lesson
        )
            return;
        var keys = HeroKeys.of(hero);
        switch (lesson)
        {
            case State_StartLevel_isPlayingIntro:
                toggle(Key.space, director.comicIsActive);
                break;
            case State_StartLevel_zovadCanWalkOnly:
                walk(keys, hero.fsmManager.currentState is not State_Zovad_isComingIn ? 1 : 0);
                break;
            case State_StartLevel_explainingDash when !director.dashWasPressed:
                walk(keys, 0);
                toggle(keys.dash, true);
                break;
            case State_StartLevel_explainingDash:
                hands.hold(keys.dash, false);
                walk(keys, 1);
                break;
            case State_StartLevel_dialogueBase talk when !talk.tutorialCalled:
                letGo(keys);
                toggle(Key.enter, true);
                break;
            case State_StartLevel_finalWords:
                hands.hold(Key.enter, false);
                walk(keys, director.mainEntranceDoor is { activeSelf: false } ? 1 : 0);
                break;
            case State_StartLevel_dialogueBase:
                hands.hold(Key.enter, false);
                shootMugs(hero, keys);
                break;
            default:
                letGo(keys);
                break;
        }
    }

    /// <summary>Presses on one decision and lets go on the next, so that every other decision is a release.</summary>
    void toggle(Key key, bool wanted) => hands.hold(key, wanted && !hands.isDown(key) && decisions % 2 == 0);

    void walk(HeroKeys keys, int direction)
    {
        hands.hold(keys.fire, false);
        hands.hold(keys.left, direction < 0);
        hands.hold(keys.right, direction > 0);
    }

    void letGo(HeroKeys keys)
    {
        walk(keys, 0);
        hands.hold(keys.dash, false);
        hands.hold(keys.powerup, false);
    }

    void shootMugs(ZovadController hero, HeroKeys keys)
    {
        hands.hold(keys.fire, true);
        var button = UIManager.Instance is { allPowerupButtons.Length: > 0 } ui ? ui.allPowerupButtons[0] : null;
        toggle(keys.powerup, button is { powerupIsActivated: true } && !hero.speedUpPowerupIsOn);
        var here = hero.entity.position.X;
        var target = nextMugX() ?? here;
        var far = MathF.Abs(target - here) > underMug;
        hands.hold(keys.left, far && target < here);
        hands.hold(keys.right, far && target > here);
    }

    /// <summary>The floor the hero can walk, either side of the middle.</summary>
    const float arenaHalfWidth = 1150;

    /// <summary>Where the lowest mug still in the air over the arena will be a moment from now.</summary>
    static float? nextMugX()
    {
        float? best = null;
        var lowest = float.MaxValue;
        foreach (var mug in World.current.findAllWithTag("mug"))
        {
            if (mug.get<DiscBehavioiur>()?.rb is not { useGravity: true } body)
                continue;
            var p = mug.position;
            if (MathF.Abs(p.X) < arenaHalfWidth && p.Y < lowest)
            {
                lowest = p.Y;
                best = p.X + body.velocity.X * leadSeconds;
            }
        }
        return best;
    }
}
