/*
 * Gives callers a read-only, enumerable view of a list of controllers. Reads go straight to the
 * internal _list, while the members that would change it through the public interfaces throw
 * NotSupportedException, so edits have to come from code inside the assembly. Enumerators copy
 * _generationStamp when created and compare it on later use, which is how a change made during a
 * loop is detected.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using nkast.Aether.Physics2D.Controllers;

namespace nkast.Aether.Physics2D.Dynamics;

public class ControllerCollection : IEnumerable<Controller>, IEnumerable, ICollection<Controller>, IList<Controller>
{
	public struct ControllerEnumerator : IEnumerator<Controller>, IEnumerator, IDisposable
	{
		private ControllerCollection _collection;

		private List<Controller> _list;

		/// <summary>
		/// Stamp copied at construction. A mismatch with the collection's current stamp means this
		/// enumerator is stale.
		/// </summary>
		private readonly int _generationStamp;

		private int i;

		public Controller Current
		{
			get
			{
				// The stamp is checked before the list is read, so a stale enumerator throws
				// instead of returning a shifted item. Before the first MoveNext, i is -1 and the
				// list indexer throws.
				if (_generationStamp == _collection._generationStamp)
				{
					return _list[i];
				}
				throw new InvalidOperationException("Collection was modified.");
			}
		}

		Controller IEnumerator<Controller>.Current
		{
			get
			{
				if (_generationStamp == _collection._generationStamp)
				{
					return _list[i];
				}
				throw new InvalidOperationException("Collection was modified.");
			}
		}

		object IEnumerator.Current
		{
			get
			{
				if (_generationStamp == _collection._generationStamp)
				{
					return _list[i];
				}
				throw new InvalidOperationException();
			}
		}

		public ControllerEnumerator(ControllerCollection collection, List<Controller> list)
		{
			_collection = collection;
			_list = list;
			_generationStamp = collection._generationStamp;
			i = -1;
		}

		public bool MoveNext()
		{
			if (_generationStamp != _collection._generationStamp)
			{
				throw new InvalidOperationException("Collection was modified.");
			}
			// Increments first, so the initial -1 becomes index 0. An empty list returns false at
			// once.
			return ++i < _list.Count;
		}

		void IDisposable.Dispose()
		{
			// Dropping the references makes the enumerator unusable: a later MoveNext or Current
			// would dereference null.
			_collection = null;
			_list = null;
			i = -1;
		}

		void IEnumerator.Reset()
		{
			// Rewinds the position only; the stamp is kept, so a stale enumerator stays stale.
			i = -1;
		}
	}

	private readonly World _world;

	internal readonly List<Controller> _list = new List<Controller>(32);

	/// <summary>
	/// Must change whenever _list changes, or running enumerators cannot notice the edit.
	/// </summary>
	internal int _generationStamp;

	public Controller this[int index]
	{
		get
		{
			return _list[index];
		}
		set
		{
			throw new NotSupportedException();
		}
	}

	public bool IsReadOnly => true;

	public int Count => _list.Count;

	public ControllerCollection(World world)
	{
		_world = world;
	}

	public ControllerEnumerator GetEnumerator()
	{
		// Returns the struct itself, so foreach over the concrete type allocates nothing; the
		// interface versions box it.
		return new ControllerEnumerator(this, _list);
	}

	public int IndexOf(Controller item)
	{
		return _list.IndexOf(item);
	}

	void IList<Controller>.Insert(int index, Controller item)
	{
		throw new NotSupportedException();
	}

	void IList<Controller>.RemoveAt(int index)
	{
		throw new NotSupportedException();
	}

	void ICollection<Controller>.Add(Controller item)
	{
		throw new NotSupportedException();
	}

	bool ICollection<Controller>.Remove(Controller item)
	{
		throw new NotSupportedException();
	}

	void ICollection<Controller>.Clear()
	{
		throw new NotSupportedException();
	}

	public bool Contains(Controller item)
	{
		return _list.Contains(item);
	}

	public void CopyTo(Controller[] array, int arrayIndex)
	{
		_list.CopyTo(array, arrayIndex);
	}

	IEnumerator<Controller> IEnumerable<Controller>.GetEnumerator()
	{
		return new ControllerEnumerator(this, _list);
	}

	IEnumerator IEnumerable.GetEnumerator()
	{
		return new ControllerEnumerator(this, _list);
	}
}
