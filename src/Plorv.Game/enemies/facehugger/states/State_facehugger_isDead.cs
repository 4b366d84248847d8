/*
 * Gives the facehugger its own dead state, with behaviour inherited unchanged.
 */
namespace Plorv.Game;

public class State_facehugger_isDead : State_GEN_enemyIsDead { }
