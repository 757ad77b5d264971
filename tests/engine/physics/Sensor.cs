/*
 * Sits on a node as its listener and keeps what it is told in order, for tests to compare
 * afterwards. Each event is written down before the optional callback runs, so a callback that
 * switches a collider off cannot hide it.
 */
using Slingpop.Engine.Physics;

namespace Slingpop.Tests;

/// <summary>A component that writes down the contacts and trigger events it hears of.</summary>
sealed class Sensor : Component, IContactListener, ITriggerListener
{
    public List<Contact> Contacts { get; } = [];

    public List<string> Overlaps { get; } = [];

    public Action<Contact>? Hit { get; set; }

    public Action<Collider>? Entered { get; set; }

    public void OnContact(Contact contact)
    {
        Contacts.Add(contact);
        Hit?.Invoke(contact);
    }

    public void OnTriggerEnter(Collider other)
    {
        Overlaps.Add($"enter {other.Node.Name}");
        Entered?.Invoke(other);
    }

    public void OnTriggerExit(Collider other) => Overlaps.Add($"exit {other.Node.Name}");
}
