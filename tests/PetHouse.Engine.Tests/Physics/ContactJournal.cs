/*
 * Turns the contact hooks of its object, in 3D and 2D, into lines of text that tests compare with
 * an expected order. The solid-contact enter hooks also call an optional callback with the full
 * collision, so a test can read contact data or change a body in the middle of a step.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Physics2D;

namespace PetHouse.Engine.Tests.Physics;

/// <summary>Writes every contact hook it gets as "listener:Hook:other" into a shared journal, and can act inside the hooks.</summary>
public sealed class ContactJournal : Component, ICollisionHandler, ITriggerHandler, ICollisionHandler2D, ITriggerHandler2D
{
    /// <summary>
    /// Starts as a private list; several listeners given the same list record the order of hooks
    /// between objects.
    /// </summary>
    public List<string> Journal { get; set; } = new();
    public Action<Collision>? OnEnter { get; set; }
    public Action<Collision2D>? OnEnter2D { get; set; }

    private void Note(string hook, string other) => Journal.Add($"{Name}:{hook}:{other}");

    void ICollisionHandler.OnCollisionEnter(Collision collision)
    {
        // The line is written before the callback runs, so the hook is on record even when the
        // callback throws.
        Note("CollisionEnter", collision.GameObject.Name);
        OnEnter?.Invoke(collision);
    }

    void ICollisionHandler.OnCollisionStay(Collision collision) => Note("CollisionStay", collision.GameObject.Name);
    void ICollisionHandler.OnCollisionExit(Collision collision) => Note("CollisionExit", collision.GameObject.Name);
    void ITriggerHandler.OnTriggerEnter(Collider other) => Note("TriggerEnter", other.Name);
    void ITriggerHandler.OnTriggerStay(Collider other) => Note("TriggerStay", other.Name);
    void ITriggerHandler.OnTriggerExit(Collider other) => Note("TriggerExit", other.Name);

    void ICollisionHandler2D.OnCollisionEnter2D(Collision2D collision)
    {
        Note("CollisionEnter2D", collision.GameObject.Name);
        OnEnter2D?.Invoke(collision);
    }

    /// <summary>
    /// The 2D hooks handled here have no Stay, so a lasting 2D contact adds nothing between its
    /// Enter and Exit.
    /// </summary>
    void ICollisionHandler2D.OnCollisionExit2D(Collision2D collision) => Note("CollisionExit2D", collision.GameObject.Name);
    void ITriggerHandler2D.OnTriggerEnter2D(Collider2D other) => Note("TriggerEnter2D", other.Name);
    void ITriggerHandler2D.OnTriggerExit2D(Collider2D other) => Note("TriggerExit2D", other.Name);
}
