namespace Slingpop.Engine.Storage;

/// <summary>A type that <see cref="Json"/> writes and reads as a plain record of another shape.</summary>
public interface IStoredAs<TSelf, TRecord> where TSelf : IStoredAs<TSelf, TRecord>
{
    /// <exception cref="ArgumentException">The record describes no valid value.</exception>
    static abstract TSelf FromRecord(TRecord record);

    TRecord ToRecord();
}
