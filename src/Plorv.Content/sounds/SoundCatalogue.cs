using Plorv.Content.Music;
using Plorv.Engine;

namespace Plorv.Content.Sounds;

/// <summary>Every sound and tune of the game, for the loading screen to render before play and for the workbench. The
/// sounds of the tutorial, of versus and of the endless mode are kept, as the tunes are, only while recent scenes ask
/// for them.</summary>
public static class SoundCatalogue
{
    public static readonly SoundBank all = new SoundBank([
        InterfaceSounds.click,
        WeaponSounds.machineGunShot,
        .. GunSounds.all,
        .. PowerupSounds.all,
        .. EnemySounds.all,
        .. LaserSpitterSounds.all,
        .. AcidSpitterSounds.all,
        .. FacehuggerSounds.all,
        .. ButtPortalSounds.all,
        .. BulletEnemySounds.all,
        .. WalkingBossSounds.all,
        .. SpiderSounds.all,
        .. SpeechSounds.scientistLines,
        .. SpeechSounds.zovadLines,
        MenuMusic.theme,
        CreditsMusic.theme,
        .. LevelSounds.all,
        .. AllySounds.all,
        .. MachinerySounds.all,
        LevelMusic.laboratory,
        CavesMusic.caves,
        LavaTanksMusic.lavaTanks,
        LiftShaftMusic.liftShaft,
        FactoryMusic.factory,
        .. TutorialSounds.all,
        TutorialMusic.landingSite,
        .. ZovadSounds.all,
        .. Hud.HudSounds.all,
        .. Frontend.MenuSounds.all,
        .. Boards.BoardSounds.all,
        .. Endless.EndlessSounds.all,
        .. VersusSounds.all,
    ]).keepWhileAsked([.. TutorialSounds.all, .. VersusSounds.all, .. Endless.EndlessSounds.all]);
}
