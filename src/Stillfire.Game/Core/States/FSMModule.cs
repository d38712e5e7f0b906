/*
 * Hands out state machines already initialised and numbered upwards from 0, without reusing the id
 * of a destroyed one. Machines not given back through DestroyFSMController are destroyed along
 * with the module.
 */
namespace Stillfire.Game.Core;

/// <summary>Makes and owns the state machines.</summary>
public sealed class FSMModule : BaseModule
{
    private readonly List<FSMController> _controllers = [];
    private int _nextId;

    public FSMController CreateFSMController()
    {
        var controller = new FSMController(_nextId++);
        controller.ControllerInit();
        _controllers.Add(controller);
        return controller;
    }

    public void DestroyFSMController(FSMController controller)
    {
        // Removal succeeds once per controller, so handing one back twice destroys it once.
        if (_controllers.Remove(controller))
            controller.ControllerDestroy();
    }

    public override void ModuleDestroy()
    {
        base.ModuleDestroy();
        foreach (var controller in _controllers)
            controller.ControllerDestroy();
    }
}
