/*
 * Selects how ParticleEffect draws particles; Sprite without a sprite draws like Square.
 */
namespace Engine;

public enum ParticleShape { Circle, Square, Sprite }
