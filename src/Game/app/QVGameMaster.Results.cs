using System.Collections;

namespace QV.App;

// The states after a battle: the win and the loss, the result boxes and the reward boxes. Until
// the rewards and the result boxes are in, each waits for the next state like any other.
public partial class QVGameMaster
{
    protected IEnumerator WIN_STATE() => WaitWhileIn(QVGameState.WIN);

    protected IEnumerator LOST_STATE() => WaitWhileIn(QVGameState.LOST);

    protected IEnumerator REWARD_POPUP_STATE() => WaitWhileIn(QVGameState.REWARD_POPUP);

    protected IEnumerator RESULT_POPUP_WIN_STATE() => WaitWhileIn(QVGameState.RESULT_POPUP_WIN);

    protected IEnumerator RESULT_POPUP_LOST_STATE() => WaitWhileIn(QVGameState.RESULT_POPUP_LOST);

    protected IEnumerator RESULT_POPUP_SWEEP_STATE() => WaitWhileIn(QVGameState.RESULT_POPUP_SWEEP);

    protected IEnumerator RESULT_POPUP_WIN_BOSS_STATE() => WaitWhileIn(QVGameState.RESULT_POPUP_WIN_BOSS);
}
