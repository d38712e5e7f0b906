namespace Stillfire.Game.Core;

/// <summary>A state machine. Each state is entered through an action, which is made to be hung on an event.</summary>
public sealed class FSMController(int id) : BaseController
{
    private readonly List<Action> _stateActions = [];
    private FSMStateBase? _currentState;

    public int FSMId => id;

    /// <summary>Initialises a state, and gives the action that enters it.</summary>
    public Action CreateStateAction(FSMStateBase state)
    {
        state.StateInit();
        state.StateId = _stateActions.Count;
        _stateActions.Add(() => OnStateChanged(state));
        return _stateActions[^1];
    }

    /// <summary>The action that was made for the state, so that it can be taken off its event.</summary>
    public Action DestroyStateAction(FSMStateBase state) => _stateActions[state.StateId];

    /// <summary>Leaves the current state for another. Entering the current one again does nothing.</summary>
    public void OnStateChanged(FSMStateBase newState)
    {
        if (_currentState?.StateId == newState.StateId)
            return;
        _currentState?.StateTransitionOut();
        _currentState = newState;
        newState.StateTransitionIn();
    }

    public void ForceReloadState()
    {
        _currentState?.StateTransitionOut();
        _currentState?.StateTransitionIn();
    }

    public override void ControllerDestroy()
    {
        base.ControllerDestroy();
        _currentState = null;
        _stateActions.Clear();
    }
}
