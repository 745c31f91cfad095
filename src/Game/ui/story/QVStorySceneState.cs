/*
 * Names the story scene's states; IDLE plays, STOP starts the tutorial.
 */
namespace QV.UI.Story;

public enum QVStorySceneState { IDLE = 0, STOP = 1, END = 2 }
