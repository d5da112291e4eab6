/*
 * Exposes a live, read-only view of a list of bodies: reads go straight to the internal list,
 * while the indexer setter and the mutating interface members throw NotSupportedException.
 * Enumerators copy the generation stamp when created and compare it on each MoveNext and Current,
 * so a changed stamp stops the loop with InvalidOperationException. Nothing here changes the
 * stamp, so code that edits the internal list must change it too, or running enumerators will not
 * notice.
 */
using System;
using System.Collections;
using System.Collections.Generic;

namespace nkast.Aether.Physics2D.Dynamics;

public class BodyCollection : IEnumerable<Body>, IEnumerable, ICollection<Body>, IList<Body>
{
	public struct BodyEnumerator : IEnumerator<Body>, IEnumerator, IDisposable
	{
		private BodyCollection _collection;

		private List<Body> _list;

		/// <summary>
		/// Stamp at creation; if this holds 5 and the collection has moved to 6, reads and MoveNext
		/// throw.
		/// </summary>
		private readonly int _generationStamp;

		private int i;

		public Body Current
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

		Body IEnumerator<Body>.Current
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

		public BodyEnumerator(BodyCollection collection, List<Body> list)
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
			// Since i starts at -1, the first call lands on index 0; with two bodies the third
			// call makes i 2 and returns false.
			return ++i < _list.Count;
		}

		void IDisposable.Dispose()
		{
			_collection = null;
			_list = null;
			i = -1;
		}

		void IEnumerator.Reset()
		{
			i = -1;
		}
	}

	private readonly World _world;

	internal readonly List<Body> _list = new List<Body>(32);

	internal int _generationStamp;

	public Body this[int index]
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

	public BodyCollection(World world)
	{
		_world = world;
	}

	/// <summary>
	/// Returns the struct itself, so foreach on a BodyCollection avoids the boxing that the
	/// interface versions cause.
	/// </summary>
	public BodyEnumerator GetEnumerator()
	{
		return new BodyEnumerator(this, _list);
	}

	public int IndexOf(Body item)
	{
		return _list.IndexOf(item);
	}

	void IList<Body>.Insert(int index, Body item)
	{
		throw new NotSupportedException();
	}

	void IList<Body>.RemoveAt(int index)
	{
		throw new NotSupportedException();
	}

	void ICollection<Body>.Add(Body item)
	{
		throw new NotSupportedException();
	}

	bool ICollection<Body>.Remove(Body item)
	{
		throw new NotSupportedException();
	}

	void ICollection<Body>.Clear()
	{
		throw new NotSupportedException();
	}

	public bool Contains(Body item)
	{
		return _list.Contains(item);
	}

	public void CopyTo(Body[] array, int arrayIndex)
	{
		_list.CopyTo(array, arrayIndex);
	}

	IEnumerator<Body> IEnumerable<Body>.GetEnumerator()
	{
		return new BodyEnumerator(this, _list);
	}

	IEnumerator IEnumerable.GetEnumerator()
	{
		return new BodyEnumerator(this, _list);
	}
}
