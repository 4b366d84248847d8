/*
 * Takes its behaviour from State_GEN_enemyIsDead; the spitter's callDeathState changes to it.
 */
namespace Plorv.Game;

public class State_AcidSpitter_isDead : State_GEN_enemyIsDead { }
