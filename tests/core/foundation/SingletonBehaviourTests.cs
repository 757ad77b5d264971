/*
 * Checks that SingletonBehaviour settles on one instance, sets it up once and reports when there
 * is none. Shop counts its OnAwake calls, and Customer reads Shop.Instance during its own Awake,
 * which forces a lookup at an early moment.
 */
namespace Slingpop.Tests;

public class SingletonBehaviourTests
{
    [Fact]
    public void It_is_set_up_once_even_when_asked_for_before_it_wakes() => Play.Empty(static _ =>
    {
        var (shop, customer) = (new Shop(), new Customer());
        // The customer sits on the parent and asks for the shop on the child before that has
        // woken. The lookup must set the shop up, and the shop's own waking must not do so again.
        Scene.Add(new Node("Main").With(customer, new Node("Shop").With(shop)));

        Assert.Equal((1, 1), (customer.SetUpsSeen, shop.SetUps));
    });

    [Fact]
    public void A_second_one_destroys_its_node_but_a_successor_takes_over() => Play.Empty(static game =>
    {
        var (first, second) = (AddShop(), AddShop());
        game.Step();
        Assert.Equal((first, true, 0), (Shop.Instance, second.Node.IsDestroyed, second.SetUps));

        first.Node.Destroy();
        game.Step();
        var successor = AddShop();
        Assert.Equal((successor, 1), (Shop.Instance, successor.SetUps));
    });

    [Fact]
    public void An_inactive_one_is_missing_and_only_a_quiet_lookup_does_not_say_so() => Play.Empty(static game =>
    {
        Scene.Add(new Node("Shop").With(new Shop()).Hidden());

        Assert.Null(Shop.Find());
        Assert.Null(Shop.InstanceOrNull);
        Assert.Throws<InvalidOperationException>(() => Shop.Instance);

        var error = (LogChannel.Error, $"An instance of {typeof(Shop).FullName} is needed in the scene, but there is none.");
        // Three lookups but two errors, since one of those that return null stays silent.
        Assert.Equal([error, error], game.Log);
    });

    static Shop AddShop() => Scene.Add(new Node("Shop")).Add(new Shop());

    sealed class Shop : SingletonBehaviour<Shop>
    {
        public int SetUps { get; private set; }

        protected override void OnAwake() => SetUps++;
    }

    sealed class Customer : Component
    {
        public int SetUpsSeen { get; private set; }

        protected override void Awake() => SetUpsSeen = Shop.Instance.SetUps;
    }
}
