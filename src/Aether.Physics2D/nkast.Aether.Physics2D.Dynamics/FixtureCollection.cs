/*
 * Exposes a list of fixtures for reading, searching, copying and enumeration without letting
 * outside callers alter it. The mutating interface members and the index setter throw, so
 * additions and removals must go through the internal _list. Whoever edits that list also has to
 * change _generationStamp, because enumerators compare it with their own copy to detect edits.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace nkast.Aether.Physics2D.Dynamics;

public class FixtureCollection : IEnumerable<Fixture>, IEnumerable, ICollection<Fixture>, IList<Fixture>
{
	public struct FixtureEnumerator : IEnumerator<Fixture>, IEnumerator, IDisposable
	{
		private FixtureCollection _collection;

		private List<Fixture> _list;

		private readonly int _generationStamp;

		private int i;

		public Fixture Current
		{
			// Valid only after MoveNext has returned true: at -1 or past the end the list indexer
			// throws, and a changed stamp throws InvalidOperationException first.
			get
			{
				if (_generationStamp == _collection._generationStamp)
				{
					return _list[i];
				}
				throw new InvalidOperationException("Collection was modified.");
			}
		}

		Fixture IEnumerator<Fixture>.Current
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

		public FixtureEnumerator(FixtureCollection collection, List<Fixture> list)
		{
			_collection = collection;
			_list = list;
			_generationStamp = collection._generationStamp;
			i = -1;
		}

		public bool MoveNext()
		{
			// Checked before advancing, so an edit inside a foreach body surfaces on the next
			// iteration even if the count is unchanged.
			if (_generationStamp != _collection._generationStamp)
			{
				throw new InvalidOperationException("Collection was modified.");
			}
			return ++i < _list.Count;
		}

		void IDisposable.Dispose()
		{
			// The struct cannot be reused after this, since its stamp checks read through
			// _collection.
			_collection = null;
			_list = null;
			i = -1;
		}

		void IEnumerator.Reset()
		{
			// Goes back to before the first item without taking a new stamp.
			i = -1;
		}
	}

	private readonly Body _body;

	/// <summary>
	/// Internal so that code in the assembly can edit it directly; the 32 is initial capacity, not
	/// a limit.
	/// </summary>
	internal readonly List<Fixture> _list = new List<Fixture>(32);

	internal int _generationStamp;

	public Fixture this[int index]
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

	/// <summary>
	/// Tells ICollection users in advance that Add, Remove and Clear will throw.
	/// </summary>
	public bool IsReadOnly => true;

	public int Count => _list.Count;

	public FixtureCollection(Body body)
	{
		_body = body;
	}

	public FixtureEnumerator GetEnumerator()
	{
		return new FixtureEnumerator(this, _list);
	}

	public int IndexOf(Fixture item)
	{
		// Linear search that returns -1 when the fixture is not in the list.
		return _list.IndexOf(item);
	}

	void IList<Fixture>.Insert(int index, Fixture item)
	{
		throw new NotSupportedException();
	}

	void IList<Fixture>.RemoveAt(int index)
	{
		throw new NotSupportedException();
	}

	void ICollection<Fixture>.Add(Fixture item)
	{
		throw new NotSupportedException();
	}

	bool ICollection<Fixture>.Remove(Fixture item)
	{
		throw new NotSupportedException();
	}

	void ICollection<Fixture>.Clear()
	{
		throw new NotSupportedException();
	}

	public bool Contains(Fixture item)
	{
		return _list.Contains(item);
	}

	public void CopyTo(Fixture[] array, int arrayIndex)
	{
		_list.CopyTo(array, arrayIndex);
	}

	IEnumerator<Fixture> IEnumerable<Fixture>.GetEnumerator()
	{
		// Going through the interface boxes the struct enumerator, unlike the public
		// GetEnumerator.
		return new FixtureEnumerator(this, _list);
	}

	IEnumerator IEnumerable.GetEnumerator()
	{
		return new FixtureEnumerator(this, _list);
	}
}
