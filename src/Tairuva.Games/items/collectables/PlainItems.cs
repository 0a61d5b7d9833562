namespace Tairuva;

/// <summary>Marks the component of something that can be picked up.</summary>
public interface IItem;

/// <summary>A fruit of the forest.</summary>
public class Fruit : ItemBhvr;

/// <summary>An apple.</summary>
public sealed class Apple : Fruit;

/// <summary>A bundle of cut wood.</summary>
public sealed class Wood : ItemBhvr;
