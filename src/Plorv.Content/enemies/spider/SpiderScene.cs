/*
 * Builds a variant of the first level whose waves hold only spiders. `register` gives the scene
 * manager a callback that builds the layout and then adds the entity that starts the level. The
 * layout swaps in its own wave list and machines, and turns off the opening dialogue, message box
 * and countdown.
 */
using Plorv.Engine;
using Plorv.Game;

namespace Plorv.Content;

/// <summary>The laboratory with a scientist at a terminal and spiders coming out of the roof portals one after
/// another, straight into play: a spider that finds him lowers its tongue; the play bot can shoot them down.</summary>
public static class SpiderScene
{
    public const string name = "dev_spiders";

    /// <summary>
    /// Starts at 0, 12 and 24: one spider from the left portal, one from the right, then an order
    /// naming both. `enemyType` repeats the text of `SpiderTemplates.name`, so a rename must change
    /// both.
    /// </summary>
    const string waves = """
        <level>
          <timedWave startWaveAfter="0" waveText="" waveTextTime="1">
            <order portalName="roofPortal_left" spawnMinMax="1,1" distBetweenEnemies="0" repeatWave="1"
                   repeatWaveAfterDist="0" enemyType="Enemy_Spider" stageSize="1" weaponType="none" spawnDir="1"/>
          </timedWave>
          <timedWave startWaveAfter="12" waveText="" waveTextTime="1">
            <order portalName="roofPortal_right" spawnMinMax="1,1" distBetweenEnemies="0" repeatWave="1"
                   repeatWaveAfterDist="0" enemyType="Enemy_Spider" stageSize="1" weaponType="none" spawnDir="1"/>
          </timedWave>
          <timedWave startWaveAfter="24" waveText="" waveTextTime="1">
            <order portalName="roofPortal_left, roofPortal_right" spawnMinMax="1,1" distBetweenEnemies="1.5"
                   repeatWave="1" repeatWaveAfterDist="0" enemyType="Enemy_Spider" stageSize="1" weaponType="none"
                   spawnDir="1"/>
          </timedWave>
        </level>
        """;

    /// <summary>
    /// `with` copies the layout, so level01 itself keeps its own `tune` and `machines`.
    /// </summary>
    static readonly LevelScenes.Layout layout = LevelScenes.level01 with
    {
        tune = l =>
        {
            // Runs first so that the assignments below win over level01's own tuning.
            LevelScenes.level01.tune?.Invoke(l);
            l.levelXML = new TextAsset("waves/dev_spiders.xml", waves);
            l.scientistIncomingAtStart = 1;
            l.showDialogueAtStart = false;
            l.showMessageBoxAtStart = false;
            l.showCountdownAtStart = false;
        },
        machines = [ScientistTemplate.terminal(-340)],
    };

    public static void register(SceneManager scenes) =>
        scenes.register(
            name,
            scene =>
            {
                LevelScenes.build(scene, layout);
                scene.add(new Entity("spiderLevel", new AlliesLevelStart()));
            }
        );
}
