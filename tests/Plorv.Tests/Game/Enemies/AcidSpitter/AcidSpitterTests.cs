/*
 * Drives the acid spitter through a BlobArena, from its flight out of the portal through
 * following, attacking, freezing and death, and then its shot by itself. The release helper takes
 * a spitter from the enemy pool and initializes it, and runUntil steps the world until its state
 * machine reaches a wanted state. The fixed waits after that count from the moment the state was
 * reached, so a change to a clip's length or a state's timing can shift what they find.
 */
using Plorv.Content;
using Plorv.Content.Sounds;
using Plorv.Game;

namespace Plorv.Tests.Game.Enemies.AcidSpitter;

public class AcidSpitterTests
{
    /// <summary>A spitter out of a portal in the right wall, facing left into the arena.</summary>
    static EnemyMain_Settings_AcidSpitter release(BlobArena arena, bool fromPortal = true)
    {
        // The pool may hand back a spitter that has already lived and died, so the initialize call
        // belongs to each release and not just to the first.
        var e = arena.world.pools[Pools.enemies].spawn(AcidSpitterTemplate.name, new Vector3(1150, 300, 33))!;
        e.get<EnemyMain_Move_AcidSpitter>()!.initialize(-Vector3.UnitX, null, fromPortal, -1);
        return e.get<EnemyMain_Settings_AcidSpitter>()!;
    }

    static FSM_StateManager machine(EnemyMain_Settings_AcidSpitter s) => s.fsmManagerScript!;

    /// <summary>
    /// Counts the copies now out of the pool; one that has gone home no longer counts, which is how
    /// the tests see a spitter leave.
    /// </summary>
    static int live(BlobArena arena, string name) =>
        arena.world.pools[Pools.enemies].spawnedCopies.Count(e => e.name == name);

    /// <summary>Steps until the machine is in a state, or fails after some seconds.</summary>
    static void runUntil<T>(BlobArena arena, EnemyMain_Settings_AcidSpitter s, float seconds = 5)
        where T : FSM_GameState
    {
        // The state is tested before each step, so a machine already in it costs no game time. The
        // assertion after the loop turns a timeout into a failure.
        for (var t = 0f; t < seconds && !machine(s).isIn<T>(); t += 1 / 60f)
            arena.world.step();
        Assert.True(machine(s).isIn<T>());
    }

    [Fact]
    public void it_flies_in_to_a_height_drifts_the_way_it_faces_and_dives_winding_up_then_spitting_acid()
    {
        using var arena = new BlobArena();
        arena.hero(x: -600);
        var s = release(arena);
        Assert.True(s.isInsidePortal);
        arena.world.step();
        Assert.True(machine(s).isIn<State_AcidSpitter_moveInFromPortal>());
        Assert.True(s.currentFlyingIdleSFX.isValid);

        runUntil<State_AcidSpitter_Follow>(arena, s);
        Assert.False(s.isInsidePortal);
        Assert.InRange(s.entity.position.Y, 500, 1000);
        // A negative horizontal scale is the sprite mirrored to face left, the way it was
        // released.
        Assert.True(s.sprite!.scale.X < 0);
        var x = s.entity.position.X;
        arena.world.runSeconds(0.5f);
        Assert.True(s.entity.position.X < x);

        runUntil<State_AcidSpitter_isAttacking>(arena, s);
        var top = s.entity.position.Y;
        // Three waits of 0.6 seconds sample one attack: at 0.6 it is still winding up with no shot
        // out, at 1.2 the acid is in the air, and at 1.8 the volley is over.
        arena.world.runSeconds(0.6f);
        Assert.True(s.animator!.isPlayingClip("Anticipate_Shoot"));
        Assert.Equal(0, live(arena, AcidSpitterTemplate.shotName));
        Assert.True(s.entity.position.Y < top);
        arena.world.runSeconds(0.6f);
        Assert.True(live(arena, AcidSpitterTemplate.shotName) > 0);
        arena.world.runSeconds(0.6f);
        // By now the recovery clip may have finished already, so being back in the follow state is
        // accepted too.
        Assert.True(s.animator.isPlayingClip("Attack_Recovery") || machine(s).isIn<State_AcidSpitter_Follow>());
        Assert.False(s.spawnScript!.entity.activeSelf);
    }

    [Fact]
    public void a_hit_during_the_wind_up_flinches_it_no_sooner_than_the_spit()
    {
        using var arena = new BlobArena();
        var hero = arena.hero(x: -600);
        var s = release(arena);
        runUntil<State_AcidSpitter_isAttacking>(arena, s);
        arena.world.runSeconds(0.6f);
        Assert.True(s.animator!.isPlayingClip("Anticipate_Shoot"));

        // The hit lands 0.6 seconds into the attack. The wind-up clip must survive it, and the
        // acid must still be out at 1.2 seconds, as in an undisturbed attack.
        BlobArena.hit(s, arena.shot(1, hero));
        arena.world.step();
        Assert.False(s.isDead);
        Assert.True(s.animator.isPlayingClip("Anticipate_Shoot"));
        arena.world.runSeconds(0.6f);
        Assert.True(live(arena, AcidSpitterTemplate.shotName) > 0);
    }

    [Fact]
    public void frozen_mid_flash_it_rests_untinted_and_thawing_forgives_the_damage_taken_in_the_ice()
    {
        using var arena = new BlobArena();
        var hero = arena.hero(x: -600);
        var s = release(arena);
        runUntil<State_AcidSpitter_Follow>(arena, s);

        BlobArena.hit(s, arena.shot(2, hero));
        // The energy runs 8 after the first hit, 4 once frozen, 1 after a hit of 3 in the ice, and
        // back to 8 on thawing. Both the drop on freezing and the damage taken while frozen are
        // undone, but the hit from before the ice is kept.
        Assert.Equal(8, s.currentEnergyLevel);
        arena.level.freezeIsOn = true;
        arena.world.step();
        Assert.True(machine(s).isIn<State_AcidSpitter_Frozen>());
        // The freeze comes one step after the hit, while the flash would still tint the sprite, so
        // the frozen state has to put the rest colour back itself.
        Assert.Equal(EnemyMain_Settings_Base.restTint, s.sprite!.color);
        Assert.Equal(4, s.currentEnergyLevel);
        BlobArena.hit(s, arena.shot(3, hero));
        Assert.Equal(1, s.currentEnergyLevel);
        var at = s.entity.position;
        arena.world.runSeconds(2);
        Assert.Equal(at, s.entity.position);

        arena.level.freezeIsOn = false;
        arena.world.step();
        Assert.True(machine(s).isIn<State_AcidSpitter_Follow>());
        Assert.Equal(8, s.currentEnergyLevel);
        Assert.True(s.animator!.entity.activeSelf);
    }

    [Fact]
    public void a_volley_ending_mid_flash_recovers_untinted()
    {
        using var arena = new BlobArena();
        var hero = arena.hero(x: -600);
        var s = release(arena);
        runUntil<State_AcidSpitter_isAttacking>(arena, s);
        for (var t = 0f; t < 3 && !s.animator!.isPlayingClip("Attack"); t += 1 / 60f)
            arena.world.step();
        Assert.True(s.animator!.isPlayingClip("Attack"));

        BlobArena.hit(s, arena.shot(1, hero));
        // Proves that the flash is showing when recover is called; without this the final colour
        // check could pass on a sprite that was never tinted.
        Assert.NotEqual(EnemyMain_Settings_Base.restTint, s.sprite!.color);
        s.recover();
        arena.world.runSeconds(0.3f);
        Assert.Equal(EnemyMain_Settings_Base.restTint, s.sprite.color);
    }

    [Fact]
    public void a_death_or_a_flight_off_the_stage_ends_its_hum_and_a_reused_spitter_starts_like_a_new_one()
    {
        using var arena = new BlobArena();
        var hero = arena.hero(x: -600);
        var s = release(arena);
        runUntil<State_AcidSpitter_Follow>(arena, s);
        // The handle is kept in a local because the checks after the death ask about this very
        // sound, whatever the field holds by then.
        var hum = s.currentFlyingIdleSFX;
        BlobArena.hit(s, arena.shot(100, hero));
        // The second hit strikes a spitter that is already dead and must not pay again: one kill
        // and one lot of coins.
        BlobArena.hit(s, arena.shot(100, hero));
        Assert.Equal(1, hero.enemiesKilled);
        Assert.Equal(s.numberOfCoins, arena.coins);
        Assert.Equal(0, live(arena, AcidSpitterTemplate.name));
        Assert.False(hum.isValid);

        // A gun's spitter is out at once; sent off the stage it leaves, taking its hum with it.
        var again = release(arena, fromPortal: false);
        // Getting the same object back is what gives the next checks their worth: the dead flag,
        // energy and collider have to be restored by the reuse.
        Assert.Same(s, again);
        Assert.False(again.isDead);
        Assert.Equal(again.energyLevel, again.currentEnergyLevel);
        Assert.True(again.colliderObj!.activeSelf);
        arena.world.step();
        hum = again.currentFlyingIdleSFX;
        Assert.True(hum.isValid);
        again.entity.position = new Vector3(0, 5000, 33);
        arena.world.step();
        Assert.Equal(0, live(arena, AcidSpitterTemplate.name));
        Assert.False(hum.isValid);
    }

    [Fact]
    public void the_timed_wind_up_crouches_then_attacks_and_spits_when_the_attack_clip_ends_but_not_once_dead()
    {
        using var arena = new BlobArena();
        var hero = arena.hero(x: -600);
        var s = release(arena);
        // An attack delay of 100 seconds, far longer than the test, keeps the spitter from
        // attacking on its own, so the routine started by hand is what plays the clips.
        s.attackAfter = new Vector2(100, 100);
        runUntil<State_AcidSpitter_Follow>(arena, s);
        s.startRoutine(s.playAttackAnticipationFor());
        arena.world.step();
        Assert.True(s.animator!.isPlayingClip("Anticipate_Shoot"));
        // The two waits straddle the end of the wind-up: 0.1 seconds before it nothing has been
        // spat, and 0.05 after it the attack clip plays but the spawner is still off. It comes on
        // only when that clip ends, within the next half second.
        arena.world.runSeconds(s.anticipateFor - 0.1f);
        Assert.False(s.spawnScript!.entity.activeSelf);
        arena.world.runSeconds(0.15f);
        Assert.True(s.animator.isPlayingClip("Attack"));
        Assert.False(s.spawnScript.entity.activeSelf);
        arena.world.runSeconds(0.5f);
        Assert.True(s.spawnScript.entity.activeSelf);
        Assert.True(live(arena, AcidSpitterTemplate.shotName) > 0);

        var other = release(arena);
        other.attackAfter = new Vector2(100, 100);
        runUntil<State_AcidSpitter_Follow>(arena, other);
        var shots = live(arena, AcidSpitterTemplate.shotName);
        other.startRoutine(other.playAttackAnticipationFor());
        arena.world.step();
        // Setting the flag directly skips the usual death, so the spitter stays in the scene with
        // its routine under way, and the routine has to notice the death itself. The wait below
        // outlasts the point where a live one had spat.
        other.isDead = true;
        arena.world.runSeconds(other.anticipateFor + 0.6f);
        Assert.False(other.animator!.isPlayingClip("Attack"));
        Assert.False(other.spawnScript!.entity.activeSelf);
    }

    [Theory]
    [InlineData("Player", "Projectile_ExplodeZovad", true)]
    [InlineData("platform", "Projectile_ExplodeGround", false)]
    [InlineData("wall", "Projectile_ExplodeGround", false)]
    public void a_spit_bursts_with_its_splash_on_the_hero_upright_and_on_the_arena_as_it_flew_and_goes_home(
        string tag,
        string clip,
        bool upright
    )
    {
        using var arena = new BlobArena();
        // The target is 80 wide and centred on x 0, so its near edge is at -40, 160 units from
        // where the spit starts at the same height.
        arena.world.add(
            new Entity("target", new BoxCollider { size = new Vector3(80, 80, 1), isTrigger = true })
            {
                tag = tag,
                localPosition = new Vector3(0, 640, 33),
            }
        );
        var spit = arena.world.pools[Pools.enemies].spawn(AcidSpitterTemplate.shotName, new Vector3(-200, 640, 33))!;
        var shot = spit.get<EnemyBullet_Settings_AcidBullet>()!;
        shot.Initialize(Vector3.UnitX, 1, 900, 0);
        // The tilt is set after Initialize and differs from upright, so the later check can tell a
        // burst that straightens the spit from one that leaves its rotation alone.
        spit.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.7f);
        // Stops at the first step that shows the wanted clip, before the burst can finish and send
        // the spit home. If 60 steps pass without it, the assertion below reports the clip found
        // instead.
        for (var i = 0; i < 60 && shot.animator!.clipName != clip; i++)
            arena.world.step();

        Assert.Equal(clip, shot.animator!.clipName);
        Assert.Equal(upright, spit.rotation == Quaternion.Identity);
        var splashes = arena.world.pools[Pools.soundsSFX].spawnedCopies;
        Assert.Single(splashes, c => c.name == AcidSpitterSounds.splash.name && c.get<AudioSource>()!.isPlaying);
        arena.world.runSeconds(2);
        Assert.False(spit.activeSelf);
    }
}
