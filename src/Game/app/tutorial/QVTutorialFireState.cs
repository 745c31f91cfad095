/*
 * Names the shot hint's steps in their playing order.
 */
namespace QV.App;

public enum QVTutorialFireState { START = 0, TOUCH = 1, DRAG = 2, FIRE = 3, END = 4 }
