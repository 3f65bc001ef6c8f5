namespace Orvex.Client;

/// <summary>The systems of the menus, which run only while the home screen is up, and the owner of the profile model.</summary>
public sealed class HomeSystems(World world, InputSystem input) : SystemGroup(
    world,
    new TechnicalSystemGroup(world),
    new MenuSystemsGroup(world),
    new GameStockSystemsGroup(world),
    new CardsCollectionSystemsGroup(world))
{
    public const string InterfaceTag = "HomeUI";
    public const string InterfaceName = "ProfileInterface";

    private InputSystem? _heldInput;

    public ProfileInstance UserProfile { get; private set; } = null!;

    public bool active { get; private set; }

    protected override bool HasWork => active;

    public void Initialization(bool on)
    {
        active = on;
        if (on)
        {
            TakeMenuInput();
        }
        else
        {
            _heldInput?.Enabled = false;
            _heldInput = null;
        }
    }

    public void Simulation(bool on)
    {
        Initialization(on);
        SetupProfile();
    }

    public void SetupProfile() => UserProfile ??= new ProfileInstance();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _heldInput?.Update();
    }

    private void TakeMenuInput()
    {
        input.UITag = InterfaceTag;
        input.UIName = InterfaceName;
        input.Clear();
        input.Enabled = true;
        _heldInput = input;
    }
}

/// <summary>The place for housekeeping systems of the menus.</summary>
public sealed class TechnicalSystemGroup(World world) : SystemGroup(world);

/// <summary>The place for the windows' systems.</summary>
public sealed class MenuSystemsGroup(World world) : SystemGroup(world);

/// <summary>The place for systems of the currencies.</summary>
public sealed class GameStockSystemsGroup(World world) : SystemGroup(world);

/// <summary>The place for systems of the card collection.</summary>
public sealed class CardsCollectionSystemsGroup(World world) : SystemGroup(world);
